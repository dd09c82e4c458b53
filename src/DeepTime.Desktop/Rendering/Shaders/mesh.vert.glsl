// Places a mesh by its bones or, with INSTANCED, as one of many copies.
#include "air.glsl"
#include "leaves.glsl"
#include "season.glsl"
#include "sight.glsl"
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
uniform vec4 _Tint;

vec4 blendedRow(ivec4 first, int row) {
    return rows[first.x + row] * vertexShares.x + rows[first.y + row] * vertexShares.y
        + rows[first.z + row] * vertexShares.z + rows[first.w + row] * vertexShares.w;
}

void place() {
    ivec4 first = ivec4(vertexBones) * 3;
    mat3x4 pose = mat3x4(blendedRow(first, 0), blendedRow(first, 1), blendedRow(first, 2));
    position = vec4(vertexPosition, 1.0) * pose;
    normal = normalize(vec4(vertexNormal, 0.0) * pose);
    colour = vec4(vertexColour.rgb * _Tint.rgb, vertexColour.a);
    hillSun = sunPastHills;
    openness = 1.0;
}
#endif

#if defined(FOLIAGE) || (defined(SEE_THROUGH) && defined(INSTANCED))
out vec3 sightLine;
#endif

#if defined(FOLIAGE) && defined(SHADOWED) && defined(SHADOWED_AT_CORNERS)
uniform sampler2DShadow shadowMap;
#endif
#ifdef FOLIAGE
out vec3 shadedColour;
out vec3 sunlitColour;
out vec3 veil;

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

// A plant too low to hide the subject counts as lying behind it.
vec3 plantSightLineAt(vec3 offset) {
    return sightLineAt(offset) + vec3(0.0, 0.0, step(meshHeight, 0.11 * sightLength));
}
#endif

#ifdef INSTANCED
const float TALLEST_HERB = 2.6;
const vec3 STRAW = vec3(1.0, 0.92, 0.76);

// Herbs change colour with the turf, and snow withers and half buries them.
void dressForSeason() {
    float snow = snowCover * ashore(instancePlace.y + 1.6);
#ifdef FOLIAGE
    float herb = step(meshHeight, TALLEST_HERB);
    colour.rgb *= mix(vec3(1.0), seasonTintAt(instancePlace.xyz, mix(leafTint, turfTint, herb)), colour.a);
    position.y -= herb * snow * meshHeight * instancePlace.w * 0.42;
    colour.rgb = mix(colour.rgb, STRAW * colour.g, herb * snow);
    snow *= 1.0 - 0.5 * herb;
#endif
    colour.rgb = mix(colour.rgb, SNOW * 1.1, snowOn(normal.y) * snow);
}
#endif

void main() {
    place();
#ifdef INSTANCED
    dressForSeason();
#endif
    restPosition = vertexPosition;
    restNormal = vertexNormal;
    coordinate = vertexCoordinate;
    haze = hazeAt(position);
#ifdef SKIN
    // Animals loom out of the murk sooner than scenery does, so that a swimmer sees what is coming.
    haze.a *= mix(1.0, 0.55 + 0.45 * haze.a * haze.a * haze.a, submerged);
#endif
#ifdef SKIN
    // Hide rounds coarse faces off with smooth normals, as over the flat grooves between a shell's sharp ribs, which
    // would shade themselves in jagged dashes where the sun grazes them, so it is lifted three times as far. The
    // ground is not, which keeps the shadows of small animals at their feet.
    shadowPoint = shadowPointAt(position + (normal + toSun) * shadowBias * 2.0, normal);
#else
    shadowPoint = shadowPointAt(position, normal);
#endif
    shadowRim = shadowRimAt(position);

#ifdef FOLIAGE
    position += sway();
    vec4 veiling = veilAt(position);
    vec3 ambient = ambientOn(normal);
    vec3 sun = sunOnPlant(normal, normalize(position - eye), colour.a) * hillSun;
    veil = veiling.rgb;
    shadedColour = colour.rgb * veiling.a * sqrt(ambient + sun * SCATTERED_SUN * colour.a);
    sunlitColour = colour.rgb * veiling.a * sqrt(ambient + sun);
    sightLine = plantSightLineAt(position - eye);
#if defined(SHADOWED) && defined(SHADOWED_AT_CORNERS)
    sunlitColour = mix(shadedColour, sunlitColour, mix(texture(shadowMap, shadowPoint), openness, saturate(shadowRim)));
#endif
#elif defined(SEE_THROUGH) && defined(INSTANCED)
    sightLine = sightLineAt(position - eye);
#endif

#if defined(FOLIAGE) && defined(FULL)
    // Leaves right before the lens would each fill the screen with pixels that are shaded only to be thrown away.
    gl_ClipDistance[0] = presenceAt(sightLine);
#else
    gl_ClipDistance[0] = 1.0;
#endif

    gl_Position = viewProjection * vec4(position, 1.0);
}
