#include "frame.glsl"

// Lights add as squares and the sum's root multiplies a colour, which is close to working in linear light.

vec3 ambientOn(vec3 normal) {
    return mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5);
}

// Sunlight wraps a little past the edge of a form, which keeps it round and soft.
vec3 sunOn(vec3 normal) {
    return sunLight * saturate(dot(normal, toSun) * 0.88 + 0.12);
}

// What multiplies a surface's colour, given the share of the sun that reaches it.
vec3 lightOn(vec3 normal, float sun) {
    return sqrt(ambientOn(normal) + sunOn(normal) * sun);
}

// Where a point is in the shadow map, lifted off its surface so that it does not shade itself.
vec3 shadowPointAt(vec3 position, vec3 normal) {
    return (shadowProjection * vec4(position + (normal + toSun) * shadowBias, 1.0)).xyz;
}

float shadowRimAt(vec3 position) {
    return distance(position, shadowCentre) / shadowRadius * 4.0 - 3.0;
}
