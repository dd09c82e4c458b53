#include "surface.glsl"
#include "leaves.glsl"

in vec3 position;
in vec2 coordinate;
in vec3 shadedColour;
in vec3 sunlitColour;
in vec4 haze;
in vec3 shadowPoint;
in float openness;
in float presence;
out vec4 result;

// Premultiplied, so that mipmaps do not darken the edges.
uniform sampler2D _MainTexture;

void main() {
    vec4 texel = texture(_MainTexture, coordinate);
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    if (texel.a < CUT_OUT || presence < dither)
        discard;

    // Light scatters through a crown, so no leaf is wholly in shadow.
    float sun = mix(0.15, 1.0, sunThrough(shadowPoint, openness));
    result = finish(texel.rgb / texel.a * mix(shadedColour, sunlitColour, sun), position.y, haze);
}
