#include "light.glsl"

// Sunlight on a plant, with the glow of leaves that are lit from behind.
vec3 sunOnPlant(vec3 normal, vec3 fromEye, float leaf) {
    float backlit = saturate(dot(fromEye, toSun) * 0.6 + 0.4);
    return sunOn(normal) + sunLight * vec3(1.0, 1.0, 0.45) * leaf * (0.1 + 0.45 * backlit * backlit);
}

// Light scatters through a crown, so even a leaf in shadow has this share of the sun.
const float SCATTERED_SUN = 0.12;

// Mipmaps thin out a cut-out's alpha, so the cut is made a little under a half.
const float CUT_OUT = 0.4;
