// Shrinks the image, keeping only the light that is bright enough to spill.
in vec2 coordinate;
out vec4 result;

uniform sampler2D _MainTexture;
uniform float threshold;
uniform float intensity;

vec3 spillAt(vec2 offset) {
    vec3 colour = texture(_MainTexture, coordinate + offset).rgb;
    float excess = max(dot(colour, vec3(0.4, 0.45, 0.15)) - threshold, 0.0) / (1.0 - threshold);
    return colour * excess * (0.4 + 0.6 * excess);
}

void main() {
    vec2 quarter = 0.25 * vec2(dFdx(coordinate.x), dFdy(coordinate.y));
    vec2 other = vec2(quarter.x, -quarter.y);
    result = vec4((spillAt(quarter) + spillAt(-quarter) + spillAt(other) + spillAt(-other)) * 0.25 * intensity, 1.0);
}
