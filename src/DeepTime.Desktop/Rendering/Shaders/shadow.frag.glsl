// Writes depth alone.
#ifdef FOLIAGE
#include "leaves.glsl"

in vec2 coordinate;
uniform sampler2D _MainTexture;
#endif

void main() {
#ifdef FOLIAGE
    if (texture(_MainTexture, coordinate).a < CUT_OUT)
        discard;
#endif
}
