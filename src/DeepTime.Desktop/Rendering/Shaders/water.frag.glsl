// Reflection, glitter and foam, premultiplied. What lies beneath has already tinted itself.
#include "heights.glsl"
#include "ripples.glsl"
#include "season.glsl"

in vec3 position;
in vec2 onHeights;
in vec4 haze;
in vec3 mirroredSky;
in float exposure;
in vec2 swellSlope;
in vec3 onScreen;
out vec4 result;

uniform sampler2D colourMap;
uniform sampler2D reflection;

// A half at noon, and nothing at midnight.
uniform float mirrorStrength;

const float FOAM_DEPTH = 0.9;
const float TREE_LINE = 13.0;
const vec3 MIRROR_TINT = vec3(0.84, 0.93, 0.96);
const vec3 FOLIAGE_TINT = vec3(0.5, 0.78, 1.0);

vec4 over(vec4 below, vec3 colour, float amount) {
    return mix(below, vec4(colour, 1.0), amount);
}

// Bands of foam run up the shallows and die away at the water's edge.
float foamAt(float depth, float lace) {
    float shallowness = saturate(1.0 - depth / FOAM_DEPTH);
    float band = fract(depth / FOAM_DEPTH * 1.4 + time * 0.13 + lace * 0.2);
    float surge = saturate(band * 9.0) * (1.0 - band) * (1.0 - band);
    return saturate((shallowness * (0.55 * shallowness + 0.75 * surge) + lace - 0.9) * 3.0) * saturate(shallowness * 4.0);
}

// Calm water mirrors its far bank. The bank is taken to be wooded, and is looked for where the mirrored ray clears the trees.
vec4 bankAlong(vec3 mirrored) {
    vec2 reach = mirrored.xz * TREE_LINE / max(mirrored.y, 0.1);
    vec2 there = onHeights + reach / terrainGrid.zw / vec2(textureSize(heights, 0));
    float land = saturate((texture(heights, there).r - waterLevel + 1.5) * 0.35);
    return vec4(texture(colourMap, there).rgb * FOLIAGE_TINT, land * (1.0 - exposure));
}

void main() {
    vec4 ripples = ripplesAt(position.xz);
    vec2 slope = ripples.xy * mix(0.4, 0.6, exposure) * choppiness + swellSlope;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 ray = normalize(position - eye);
    float facing = dot(ray, normal);

    float grazing = 1.0 - abs(facing);
    float fresnel = grazing * grazing;
    fresnel = 0.05 + 0.7 * fresnel * fresnel * grazing;

    // Ripples too fine to draw spread the sun into a broad sheen, and the steepest waves in it flash.
    vec3 mirrored = ray - 2.0 * facing * normal;
    mirrored.y += 0.6 * (toSun.y - mirrored.y);
    float sheen = saturate(dot(normalize(mirrored), toSun) * 9.0 - 8.0);
    sheen *= sheen;
    float glitter = sheen * (0.2 + saturate(sheen * 0.6 + ripples.z * 0.6 - 0.85) * 5.0);

    float depth = waterLevel - texture(heights, onHeights).r;
    vec3 daylight = sqrt(ambientSky + sunLight * max(toSun.y, 0.0));

    // Refraction turns a low gaze downwards, so it meets the water over the bed right here rather than a bed far beyond.
    vec4 body = waterOver(waterLevel - depth);
    vec4 paint = vec4(body.rgb, 1.0) * saturate(body.a * 1.3) * saturate(1.25 + ray.y * 3.5);
    paint = over(paint, mirroredSky, fresnel);
#ifdef MIRROR
    vec2 inMirror = onScreen.xy / onScreen.z * 0.5 + 0.5 + slope * vec2(0.05, 0.14) * mix(0.5, 1.8, exposure);
    float clearness = sqrt(saturate(mirrorStrength * 2.0)) * mix(0.95, 0.55, exposure);
    paint = over(paint, texture(reflection, inMirror).rgb * MIRROR_TINT, clearness * grazing * grazing * grazing);
#endif
#ifdef BANKS
    vec4 bank = bankAlong(vec3(ray.x + slope.x * 0.15, slope.y * 0.2 - ray.y, ray.z));
    float unruffled = 0.7 * saturate(0.85 + dot(ripples.xy, ray.xz) * 2.2);
    paint = over(paint, mix(bank.rgb, SNOW * 0.7, snowCover) * daylight, bank.a * saturate(fresnel * 2.0 + 0.1) * unruffled);
#endif
    paint.rgb += shallowWater * dot(slope, toSun.xz) * 0.3 + sunColour * glitter * 0.8;

#ifdef WATER_EDGEBLEND_ON
    // The sea runs up the sand and back, and thins to nothing at its edge.
    depth -= (0.14 + 0.14 * sin(time * 0.8 + ripples.w * 5.0)) * exposure;
    float wetness = smoothstep(0.0, mix(0.5, 0.25, exposure), depth);
#else
    float wetness = saturate(depth * 10.0);
#endif
    paint = over(paint, daylight * 0.97, foamAt(depth, ripples.z * 0.7 + ripples.w * 0.3) * 0.85 * exposure);
    result = over(paint * wetness, haze.rgb, haze.a * saturate(depth * 0.5));
}
