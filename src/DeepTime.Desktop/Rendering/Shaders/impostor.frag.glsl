#include "leaves.glsl"
#include "season.glsl"

in vec2 coordinate;
flat in vec3 shadedColour;
flat in vec3 sunlitColour;
flat in vec3 veil;
flat in vec3 localSun;
flat in vec3 seasonTint;
flat in float snow;
out vec4 result;

// Colours on the left and normals on the right, both premultiplied.
uniform sampler2D _MainTexture;

void main() {
    vec4 texel = texture(_MainTexture, coordinate);
    // The rasteriser stops shading a block of pixels once all of them are thrown away, so the clear ones, most of a
    // card, never pay for the normal's read.
    if (texel.a < CUT_OUT)
        discard;
    vec3 normal = texture(_MainTexture, coordinate + vec2(0.5, 0.0)).rgb / texel.a * 2.0 - 1.0;

    // Bark, which is redder than any leaf, does not turn with the year.
    vec3 plant = texel.rgb / texel.a * (texel.r < texel.g * 1.22 ? seasonTint : vec3(1.0));
    vec3 colour = mix(shadedColour, sunlitColour, saturate(dot(normal, localSun) * 0.85 + 0.17));
    result = vec4(graded(mix(plant, SNOW, snowOn(normal.y) * snow) * colour) + veil, 1.0);
}
