// Hangs a shaft of light from its top along its streak, turned about that line towards the eye.
#include "air.glsl"
#include "card.glsl"

out vec2 corner;
flat out vec3 light;

void main() {
    corner = vec2(vertexPosition.x, vertexPosition.y * 0.5 + 0.5);
    vec3 side = cross(streakAndTurn.xyz, placeAndSize.xyz - eye);

    // A shaft that the eye is nearly in would fill the screen, so it fades and narrows to nothing.
    float range = length(side) / (length(streakAndTurn.xyz) + 1e-4);
    float clearance = saturate(range / (placeAndSize.w + 1e-4) * 0.2 - 0.9);
    float width = placeAndSize.w * (0.6 + corner.y) * step(0.001, clearance);
    vec3 position = placeAndSize.xyz + streakAndTurn.xyz * corner.y + normalize(side + 1e-5) * corner.x * width;

    light = particleColour.rgb * particleColour.a * sqrt(sunLight) * clearance * exp(-range * fogDensity);
    gl_Position = viewProjection * vec4(position, 1.0);
}
