// FOLIAGE cuts the picture away where the leaves' texture is clear, as the plant's own shader does; SOLID keeps it whole.
#include "leaves.glsl"

in vec3 normal;
in vec2 coordinate;
in vec4 colour;
out vec4 result;

uniform sampler2D _MainTexture;
uniform float bakesNormals;

void main() {
    vec4 texel = texture(_MainTexture, coordinate);
#ifdef FOLIAGE
    if (texel.a < CUT_OUT)
        discard;
    texel.rgb /= texel.a;
#endif
    result = vec4(mix(colour.rgb * texel.rgb, normalize(normal) * 0.5 + 0.5, bakesNormals), 1.0);
}
