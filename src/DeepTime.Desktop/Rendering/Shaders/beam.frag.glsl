in vec2 corner;
flat in vec3 light;
out vec4 result;

void main() {
    float across = 1.0 - corner.x * corner.x;
    float left = 1.0 - corner.y;
    result = vec4(light * across * across * left * left * min(corner.y * 14.0, 1.0), 0.0);
}
