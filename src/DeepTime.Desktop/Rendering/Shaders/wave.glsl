// Waves like a cosine, with period 1, at a fraction of the cost.
vec3 wave(vec3 phase) {
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec2 wave(vec2 phase) {
    return wave(vec3(phase, 0.0)).xy;
}
