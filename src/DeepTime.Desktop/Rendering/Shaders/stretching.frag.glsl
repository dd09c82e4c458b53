in vec2 coordinate;
out vec4 result;

uniform sampler2D _MainTexture;

void main() {
    result = texture(_MainTexture, coordinate);
}
