// Places a mesh by its bones or, with INSTANCED, as one of many copies.
#include "air.glsl"
#include "leaves.glsl"
#include "wave.glsl"

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexCoordinate;
layout(location = 3) in vec4 vertexColour;

out vec3 position;
out vec3 normal;
out vec3 restPosition;
out vec3 restNormal;
out vec2 coordinate;
out vec4 colour;
out vec4 haze;
out vec3 shadowPoint;
out float shadowRim;
out float hillSun;
out float openness;

#ifdef INSTANCED
#include "instance.glsl"

void place() {
    position = instancePlace.xyz + turned(vertexPosition) * instancePlace.w;
    normal = turned(vertexNormal);
    colour = vec4(vertexColour.rgb * instanceTint.rgb, vertexColour.a);
    hillSun = instanceTint.a;
    openness = instanceTurn.z;
}
#else
layout(location = 4) in vec4 vertexBones;
layout(location = 5) in vec4 vertexShares;

// Three rows for each bone. A rigid mesh has one bone.
layout(std140) uniform Pose { vec4 rows[3 * MAX_BONES]; };
uniform float sunPastHills;

vec4 blendedRow(ivec4 first, int row) {
    return rows[first.x + row] * vertexShares.x + rows[first.y + row] * vertexShares.y
        + rows[first.z + row] * vertexShares.z + rows[first.w + row] * vertexShares.w;
}

void place() {
    ivec4 first = ivec4(vertexBones) * 3;
    mat3x4 pose = mat3x4(blendedRow(first, 0), blendedRow(first, 1), blendedRow(first, 2));
    position = vec4(vertexPosition, 1.0) * pose;
    normal = normalize(vec4(vertexNormal, 0.0) * pose);
    colour = vertexColour;
    hillSun = sunPastHills;
    openness = 1.0;
}
#endif

#ifdef FOLIAGE
out vec3 shadedColour;
out vec3 sunlitColour;
out vec3 veil;
out float presence;

uniform float meshHeight;

// Gusts roll across the land and bend whole plants, while leaves bob in their own time.
vec3 sway() {
    float rise = saturate(vertexPosition.y / meshHeight);
    vec2 motion = wave(vec2(
        time * 0.21 - dot(position.xz, vec2(0.013, 0.008)),
        time * 0.63 + dot(position, vec3(0.11, 0.07, 0.13))));
    float give = sqrt(meshHeight) * wind * rise;
    return give * (vec3(0.07, 0.0, 0.04) * rise * (motion.x + 0.4) + vec3(0.015, 0.025, 0.02) * motion.y * colour.a);
}

// Below 1 where a plant is right before the lens, or in the cone from the lens to its subject.
float presenceAt(vec3 offset) {
    float depth = dot(offset, ahead);
    float aside = length(offset - ahead * depth);
    float outsideCone = max(aside / (0.3 * subjectDistance + 0.001) - 0.5, depth / (0.2 * subjectDistance + 0.001) - 3.2);
    float ankleHigh = step(meshHeight, 0.12 * subjectDistance);
    return min(max(outsideCone * 2.0, ankleHigh), length(offset) / (0.08 * subjectDistance + 0.001) - 1.0);
}
#endif

void main() {
    place();
    restPosition = vertexPosition;
    restNormal = vertexNormal;
    coordinate = vertexCoordinate;
    haze = hazeAt(position);
    shadowPoint = shadowPointAt(position, normal);
    shadowRim = shadowRimAt(position);

#ifdef FOLIAGE
    position += sway();
    vec4 veiling = veilAt(position);
    vec3 ambient = ambientOn(normal);
    vec3 sun = sunOnPlant(normal, normalize(position - eye), colour.a) * hillSun;
    veil = veiling.rgb;
    shadedColour = colour.rgb * veiling.a * sqrt(ambient + sun * SCATTERED_SUN * colour.a);
    sunlitColour = colour.rgb * veiling.a * sqrt(ambient + sun);
    presence = presenceAt(position - eye);
#endif

    gl_Position = viewProjection * vec4(position, 1.0);
}
