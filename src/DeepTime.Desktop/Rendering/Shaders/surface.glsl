// The last steps of a lit fragment.
#include "light.glsl"

uniform sampler2DShadow shadowMap;
uniform sampler2D caustics;

const float CAUSTICS_SIZE = 30.0;

// Rises through 0..1 towards the edge of the patch that the shadow map covers.
in float shadowRim;

// The share of sunlight that nearby things let through. Towards the map's rim, baked shade takes over.
float sunThrough(vec3 shadowPoint, float baked) {
#ifndef SHADOWED
    float sun = baked;
#elif defined(SKIN) && defined(FULL) && defined(_MEDIUM_QUALITY)
    // Smooth hide shows the steps of a shadow's edge, which leaves and grain hide.
    vec3 across = vec3(1.1, 0.45, 0.0) * shadowTexel;
    vec3 along = vec3(-across.y, across.x, 0.0);
    float sun = (texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint + along * 0.87 - across * 0.5)
        + texture(shadowMap, shadowPoint - along * 0.87 - across * 0.5)) / 3.0;
#else
    float sun = texture(shadowMap, shadowPoint);
#endif
    return mix(sun, baked, saturate(shadowRim));
}

// What the waves overhead multiply the sun by.
float dappleAt(vec3 point) {
#ifdef DAPPLED
    vec2 onNet = (point.xz + point.y * vec2(0.3, 0.2)) / CAUSTICS_SIZE + time * vec2(0.006, 0.004);
    return 0.35 + 2.5 * texture(caustics, onNet).r;
#else
    return 1.0;
#endif
}

// Grades a lit colour, then veils it with the air and any water that lie before it.
vec4 finish(vec3 colour, float height, vec4 haze) {
    // Highlights roll off rather than clip.
    vec3 excess = clamp(colour - 0.7, 0.0, 0.6);
    colour = graded(colour - excess * excess / 1.2);

    colour = mix(colour, haze.rgb, haze.a);
#ifndef DAPPLED
    vec4 water = waterOver(height);
    colour = mix(colour, water.rgb, water.a);
#endif
    return vec4(colour, 1.0);
}
