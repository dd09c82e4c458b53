// A disc that travels with the eye and reaches the horizon, far beyond the far plane.
#include "air.glsl"
#include "heights.glsl"

layout(location = 0) in vec3 vertexPosition;

out vec3 position;
out vec2 onHeights;
out vec4 haze;
out vec3 mirroredSky;
out float exposure;

const float FETCH = 95.0;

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

void main() {
    position = vec3(eye.x + vertexPosition.x, waterLevel, eye.z + vertexPosition.z);
    onHeights = onHeightsAt(position.xz);
    exposure = exposureAt(position.xz);
    haze = hazeAt(position);

    // Waves tip towards the viewer more than they tip away, so they mirror sky from well above the horizon.
    vec3 ray = normalize(position - eye);
    mirroredSky = skyColour(normalize(vec3(ray.x, abs(ray.y) + 0.14, ray.z)));

    gl_Position = viewProjection * vec4(position, 1.0);
    gl_Position.z = min(gl_Position.z, gl_Position.w * 0.999999);
}
