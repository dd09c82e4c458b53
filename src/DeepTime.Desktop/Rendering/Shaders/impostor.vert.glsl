// Turns a flat picture of a plant towards the eye.
#include "air.glsl"
#include "leaves.glsl"
#include "instance.glsl"
#include "season.glsl"

layout(location = 0) in vec3 vertexPosition;

out vec2 coordinate;
flat out vec3 shadedColour;
flat out vec3 sunlitColour;
flat out vec3 veil;
flat out vec3 localSun;
flat out vec3 seasonTint;
flat out float snow;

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

    coordinate = vec2(vertexPosition.x * 0.25 + 0.25, vertexPosition.y * 0.5 + 0.5);
    localSun = vec3(dot(toSun, right), toSun.y, dot(toSun, away));

    vec4 veiling = veilAt(middle + up * extents.y * instancePlace.w);
    vec3 tint = instanceTint.rgb * veiling.a;
    seasonTint = seasonTintAt(instancePlace.xyz, leafTint);
    snow = snowCover * ashore(middle.y);
    veil = veiling.rgb;
    shadedColour = tint * sqrt(ambientOn(vec3(0.0)) + sunOnPlant(-toSun, fromEye, 0.8) * instanceTint.a);
    sunlitColour = tint * sqrt(ambientOn(toSun) + sunOnPlant(toSun, fromEye, 0.8) * instanceTint.a);
    gl_Position = viewProjection * vec4(position, 1.0);
}
