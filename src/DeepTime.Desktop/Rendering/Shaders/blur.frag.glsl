// Spreads an image along one direction, with a bright core and a long skirt. Each look-up falls between two pixels.
in vec2 coordinate;
out vec4 result;

uniform sampler2D _MainTexture;
uniform vec2 pixel;
uniform vec2 direction;

vec4 pairAt(float reach) {
    vec2 offset = direction * pixel * reach;
    return texture(_MainTexture, coordinate + offset) + texture(_MainTexture, coordinate - offset);
}

void main() {
    result = pairAt(0.6) * 0.24 + pairAt(2.45) * 0.14 + pairAt(4.45) * 0.08 + pairAt(6.4) * 0.04;
}
