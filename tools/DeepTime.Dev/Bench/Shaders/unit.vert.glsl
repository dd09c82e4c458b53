// Places a hill of the measuring frame in the view or, with SCREEN, lays a layer over the whole of it.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexCoordinate;

out vec3 position;
out vec3 normal;
out vec2 coordinate;

uniform mat4 viewProjection;
uniform vec3 place;
uniform vec3 eye;

#ifdef SCREEN
// Each layer leans its light a little differently, as the surfaces of a real view do.
uniform float layer;

void main() {
    coordinate = vertexPosition.xy * 0.5 + 0.5 + vec2(layer * 0.13, layer * 0.07);
    normal = normalize(vec3(vertexPosition.xy * 0.3 + vec2(sin(layer), cos(layer)) * 0.4, 1.0));
    position = eye + vec3(vertexPosition.xy, -1.0) * (20.0 + layer * 10.0);
    gl_Position = vec4(vertexPosition.xy, 0.0, 1.0);
}
#else
void main() {
    position = place + vertexPosition;
    normal = vertexNormal;
    coordinate = vertexPosition.xz * 0.05;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#endif
