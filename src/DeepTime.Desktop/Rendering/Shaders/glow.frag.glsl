#include "surface.glsl"

in vec3 position;
in vec2 coordinate;
in vec4 colour;
in vec4 haze;
out vec4 result;

uniform sampler2D _MainTexture;

void main() {
    result = finish(colour.rgb * texture(_MainTexture, coordinate).rgb * 1.15, position.y, haze);
}
