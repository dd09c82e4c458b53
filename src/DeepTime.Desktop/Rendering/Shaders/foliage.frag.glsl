// DISTANT plants are beyond the shadow map, and never in the camera's way. SHADOWED_AT_CORNERS plants come lit and
// shaded from their corners.
#include "surface.glsl"
#include "leaves.glsl"
#include "see-through.glsl"

in vec2 coordinate;
in vec3 shadedColour;
in vec3 sunlitColour;
in vec3 veil;
in vec3 shadowPoint;
in float openness;
in vec3 sightLine;
out vec4 result;

// Premultiplied, so that mipmaps do not darken the edges.
uniform sampler2D _MainTexture;

void main() {
    vec4 texel = texture(_MainTexture, coordinate);
#ifdef DISTANT
    if (texel.a < CUT_OUT)
        discard;
    vec3 colour = sunlitColour;
#else
    if (texel.a < CUT_OUT || isCutAway(presenceAt(sightLine)))
        discard;
#ifdef SHADOWED_AT_CORNERS
    vec3 colour = sunlitColour;
#else
    vec3 colour = mix(shadedColour, sunlitColour, sunThrough(shadowPoint, openness));
#endif
#endif
    result = vec4(graded(texel.rgb / texel.a * colour) + veil, 1.0);
}
