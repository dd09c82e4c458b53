#include "frame.glsl"

const float STAR_CELLS = 46.0;
const float MOON_RADIUS = 0.042;

// One star in each cell of a grid on the dome. Most are too faint to see.
vec3 starsAlong(vec3 ray) {
    vec2 grid = ray.xz / (1.0 + ray.y) * STAR_CELLS;
    vec3 chance = fract(floor(grid).xyx * vec3(0.1031, 0.103, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);

    float magnitude = chance.z * chance.z * chance.z;
    float spot = saturate(1.0 - distance(fract(grid), chance.xy * 0.7 + 0.15) / (0.065 + 0.06 * magnitude));
    float twinkle = 1.3 + abs(fract(time * 0.4 + chance.x * 9.0) - 0.5) * 1.6;
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.92, 0.8), chance.y) * spot * magnitude * twinkle * saturate(ray.y * 9.0);
}

// The moon's colour, and how much of the sky it covers. Its seas are borrowed from a pattern.
vec4 moonAlong(vec3 ray, sampler2D pattern) {
    vec3 side = normalize(vec3(toSun.z, 0.0, -toSun.x));
    vec2 face = vec2(dot(ray, side), dot(ray, cross(toSun, side))) / MOON_RADIUS;
    float seas = smoothstep(0.42, 0.66, textureLod(pattern, face * 0.11 + 0.3, 2.0).r);
    float cover = saturate((1.0 - distance(ray, toSun) / MOON_RADIUS) * 22.0);
    return vec4(mix(vec3(0.98, 0.98, 0.94), vec3(0.72, 0.78, 0.87), seas), cover * moonDisc);
}
