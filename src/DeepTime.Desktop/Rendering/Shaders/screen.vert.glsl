layout(location = 0) in vec3 vertexPosition;

out vec2 coordinate;

void main() {
    coordinate = vertexPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
}
