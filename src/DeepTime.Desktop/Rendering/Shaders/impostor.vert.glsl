// Turns a flat picture of a plant towards the eye.
#include "air.glsl"
#include "leaves.glsl"
#include "instance.glsl"

layout(location = 0) in vec3 vertexPosition;

out float height;
out vec2 coordinate;
flat out vec3 tint;
flat out vec4 haze;
flat out vec4 localSun;
flat out vec3 glow;

uniform vec3 centre;
uniform vec3 extents;

void main() {
    vec3 middle = instancePlace.xyz + centre * instancePlace.w;
    vec3 fromEye = normalize(middle - eye);
    vec3 away = normalize(vec3(fromEye.x, 0.0, fromEye.z + 1e-5));

    // Half the copies are mirrored, so that a forest does not repeat.
    vec3 right = vec3(away.z, 0.0, -away.x) * (instanceTurn.x < 0.0 ? -1.0 : 1.0);

    // Seen from above, the picture leans back rather than turning edge on.
    vec3 up = normalize(vec3(0.0, 1.0, 0.0) + away * max(-fromEye.y, 0.0));
    vec3 position = middle + (right * vertexPosition.x * extents.x + up * vertexPosition.y * extents.y) * instancePlace.w;

    height = position.y;
    coordinate = vec2(vertexPosition.x * 0.25 + 0.25, vertexPosition.y * 0.5 + 0.5);
    tint = instanceTint.rgb;
    haze = hazeAt(middle);
    localSun = vec4(dot(toSun, right), toSun.y, dot(toSun, away), instanceTint.a);
    glow = sunOnPlant(-toSun, fromEye, 1.0);
    gl_Position = viewProjection * vec4(position, 1.0);
}
