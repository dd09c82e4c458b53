// The last steps of a lit fragment.
#include "light.glsl"

uniform sampler2DShadow shadowMap;

// Rises through 0..1 towards the edge of the patch that the shadow map covers.
in float shadowRim;

// The share of sunlight that nearby things let through. Towards the map's rim, baked shade takes over.
float sunThrough(vec3 shadowPoint, float baked) {
#if defined(SKIN) && defined(FULL) && !defined(_LOW_QUALITY)
    // Smooth hide shows the steps of a shadow's edge, which leaves and grain hide.
    vec3 across = vec3(1.1, 0.45, 0.0) * shadowTexel;
    vec3 along = vec3(-across.y, across.x, 0.0);
    float sun = (texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint + along * 0.87 - across * 0.5)
        + texture(shadowMap, shadowPoint - along * 0.87 - across * 0.5)) / 3.0;
#else
    float sun = texture(shadowMap, shadowPoint);
#endif
    return mix(sun * max(baked, sceneryInShadowMap), baked, saturate(shadowRim));
}

// Grades a lit colour, then veils it with the air and any water that lie before it.
vec4 finish(vec3 colour, float height, vec4 haze) {
    // Highlights roll off rather than clip.
    vec3 excess = clamp(colour - 0.7, 0.0, 0.6);
    colour = graded(colour - excess * excess / 1.2);

    vec4 water = waterOver(height);
    return vec4(mix(mix(colour, haze.rgb, haze.a), water.rgb, water.a), 1.0);
}
