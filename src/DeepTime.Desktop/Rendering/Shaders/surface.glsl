// The last steps of every lit fragment.
#include "light.glsl"

uniform sampler2DShadow shadowMap;

// The share of sunlight that nearby things let through. Towards the map's rim, baked shade takes over.
float sunThrough(vec3 shadowPoint, float baked) {
#ifdef SOFT_SHADOWS
    vec3 across = vec3(0.9, 0.35, 0.0) * shadowTexel;
    vec3 along = vec3(-across.y, across.x, 0.0);
    float sun = 0.25 * (texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across)
        + texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along));
#else
    float sun = texture(shadowMap, shadowPoint);
#endif
    vec3 centred = shadowPoint * 2.0 - 1.0;
    float rim = saturate(max(dot(centred.xy, centred.xy), abs(centred.z)) * 3.0 - 2.0);
    return mix(sun * max(baked, sceneryInShadowMap), baked, rim);
}

// Grades a lit colour, then veils it with the air and any water that lie before it.
vec4 finish(vec3 colour, float height, vec4 haze) {
    // Highlights roll off rather than clip.
    vec3 excess = max(colour - 0.75, 0.0);
    colour -= excess * excess / (excess + 0.35);
    colour = mix((grade * vec4(colour, 1.0)).rgb, haze.rgb, haze.a);

    float depth = saturate((waterLevel - height) / waterClarity) * (1.0 - submerged);
    float clear = (1.0 - depth) * (1.0 - depth);
    return vec4(mix(mix(deepWater, shallowWater, 1.0 - depth), colour, clear * clear), 1.0);
}
