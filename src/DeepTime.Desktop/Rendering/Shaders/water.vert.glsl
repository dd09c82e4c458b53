// A disc that travels with the eye and reaches the horizon, far beyond the far plane.
#include "air.glsl"
#include "heights.glsl"

layout(location = 0) in vec3 vertexPosition;

out vec3 position;
out vec2 onHeights;
out vec4 haze;
out vec3 mirroredSky;
out float exposure;
out vec2 swellSlope;
out vec3 onScreen;

uniform float choppiness;

const float FETCH = 95.0;
const float GRAVITY = 6.0;
const float SWELL_STEEPNESS = 0.05;

// The swell dies away where the disc grows too coarse for it.
const float SWELL_REACH = 95.0;

vec2 onHeightsAt(vec2 point) {
    return ((point - terrainGrid.xy) / terrainGrid.zw + 0.5) / vec2(textureSize(heights, 0));
}

// Surf needs deep water nearby, so lakes and rivers lie calm.
float exposureAt(vec2 point) {
    float lowest = waterLevel;
    for (int i = 0; i < 6; i++)
        lowest = min(lowest, textureLod(heights, onHeightsAt(point + vec2(sin(i * 1.047), cos(i * 1.047)) * FETCH), 0.0).r);
    return smoothstep(6.5, 10.0, waterLevel - lowest);
}

// Water runs in circles, which sharpens the crests. They only reach the level, so whatever floats on it stays in sight.
vec3 swell(vec2 point, vec2 heading, float wavelength, float steepness) {
    float frequency = 6.2832 / wavelength;
    float phase = dot(point, heading) * frequency - time * sqrt(GRAVITY * frequency);
    vec2 circle = vec2(cos(phase), sin(phase)) * steepness;
    swellSlope -= heading * circle.x;
    return vec3(heading.x * circle.x, circle.y - steepness, heading.y * circle.x) / frequency;
}

void heave() {
    float depth = waterLevel - textureLod(heights, onHeights, 0.0).r;
    float steepness = SWELL_STEEPNESS * choppiness * mix(0.15, 1.0, exposure) * saturate(depth * 0.25)
        * saturate(2.0 - 2.0 * length(vertexPosition) / SWELL_REACH);
    position += swell(position.xz, vec2(0.8, 0.6), 37.0, steepness) + swell(position.xz, vec2(0.28, 0.96), 23.0, steepness);
}

void main() {
    position = vec3(eye.x + vertexPosition.x, waterLevel, eye.z + vertexPosition.z);
    onHeights = onHeightsAt(position.xz);
    exposure = exposureAt(position.xz);
    swellSlope = vec2(0.0);
#ifdef WATER_VERTEX_DISPLACEMENT_ON
    heave();
#endif
    haze = hazeAt(position);

    // Waves tip towards the viewer more than they tip away, so they mirror sky from well above the horizon.
    vec3 ray = normalize(position - eye);
    mirroredSky = skyColour(normalize(vec3(ray.x, abs(ray.y) + 0.14, ray.z)));

    gl_Position = viewProjection * vec4(position, 1.0);
    onScreen = gl_Position.xyw;
    gl_Position.z = min(gl_Position.z, gl_Position.w * 0.999999);
}
