#include "frame.glsl"

// Red and green are the waves' slope, and blue is the lace of foam.
uniform sampler2D waves;
uniform float choppiness;

// Two sizes of wave that cross each other: their slope, then the lace of the finer and of the broader.
vec4 ripplesAt(vec2 point) {
    vec3 broad = texture(waves, point / 83.0 + time * vec2(0.009, 0.005)).rgb;
    vec3 fine = texture(waves, point.yx / 19.0 + time * vec2(-0.021, 0.016)).rgb;
    return vec4(broad.xy + fine.yx - 1.0, fine.b, broad.b);
}
