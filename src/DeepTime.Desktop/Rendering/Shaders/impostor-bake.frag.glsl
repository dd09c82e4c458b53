#include "leaves.glsl"

in vec3 normal;
in vec2 coordinate;
in vec4 colour;
out vec4 result;

uniform sampler2D _MainTexture;
uniform float bakesNormals;

void main() {
    vec4 texel = texture(_MainTexture, coordinate);
    if (texel.a < CUT_OUT)
        discard;
    result = vec4(mix(colour.rgb * texel.rgb / texel.a, normalize(normal) * 0.5 + 0.5, bakesNormals), 1.0);
}
