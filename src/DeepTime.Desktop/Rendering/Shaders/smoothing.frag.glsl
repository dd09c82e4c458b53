// Blurs each pixel along the edge that runs through it, and not across it.
in vec2 coordinate;
out vec4 result;

uniform sampler2D _MainTexture;
uniform vec2 pixel;

const float LONGEST_BLUR = 3.0;

float brightnessAt(vec2 offset) {
    return dot(texture(_MainTexture, coordinate + offset * pixel).rgb, vec3(0.3, 0.59, 0.11));
}

void main() {
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -LONGEST_BLUR, LONGEST_BLUR) * pixel * 0.3;
    result = vec4(0.5 * (texture(_MainTexture, coordinate + along).rgb + texture(_MainTexture, coordinate - along).rgb), 1.0);
}
