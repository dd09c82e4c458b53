#include "surface.glsl"
#include "leaves.glsl"

in float height;
in vec2 coordinate;
flat in vec3 tint;
flat in vec4 haze;
flat in vec4 localSun;
flat in vec3 glow;
out vec4 result;

// Colours on the left and normals on the right, both premultiplied.
uniform sampler2D _MainTexture;

void main() {
    vec4 texel = texture(_MainTexture, coordinate);
    vec3 normal = texture(_MainTexture, coordinate + vec2(0.5, 0.0)).rgb / texel.a * 2.0 - 1.0;
    if (texel.a < CUT_OUT)
        discard;

    vec3 sun = (sunLight * saturate(dot(normal, localSun.xyz) * 0.88 + 0.12) + glow) * localSun.w;
    result = finish(texel.rgb / texel.a * tint * sqrt(ambientOn(normal) + sun), height, haze);
}
