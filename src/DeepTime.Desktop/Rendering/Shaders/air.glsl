#include "frame.glsl"

// The cloudless sky in a direction. Haze takes the same colour, so that distant land melts into it.
vec3 skyColour(vec3 direction) {
    float low = 1.0 - saturate(direction.y);
    float lowSquared = low * low;
    vec3 colour = mix(zenith, horizon, lowSquared * lowSquared * mix(0.8, 1.0, low) + 0.12 * low * (1.0 - low));

    float sunward = saturate(dot(direction, toSun) * 0.5 + 0.5);
    sunward *= sunward;
    sunward *= sunward;
    float halo = sunward * sunward;
    return mix(colour, sunColour, (1.0 - submerged) * (sunward * 0.3 * lowSquared + halo * halo * 0.3));
}

// The colour of the air between the eye and a point, and how much of the point it hides.
vec4 hazeAt(vec3 position) {
    vec3 offset = position - eye;
    float range = length(offset);

    // Under water the murk holds off at first and then closes in, so that near things keep their colours.
    float thickness = range * fogDensity;
    thickness *= mix(1.0, 0.7 + 0.75 * thickness, submerged);
    float amount = max(1.0 - exp(-thickness), smoothstep(0.7 * far, far, range));

    // Thin haze is bluer than the horizon, which has far more air behind it.
    vec3 colour = skyColour(offset / range);
    return vec4(mix(mix(colour, zenith, 0.3 * (1.0 - submerged)), colour, amount), amount);
}

// Haze and water together, premultiplied: a colour to add, and the share of a point's own colour that is left.
vec4 veilAt(vec3 position) {
    vec4 haze = hazeAt(position);
    vec4 water = waterOver(position.y);
    return vec4(mix(haze.rgb * haze.a, water.rgb, water.a), (1.0 - haze.a) * (1.0 - water.a));
}
