// Draws a mesh from the side, filling the viewport with a box around it.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexCoordinate;
layout(location = 3) in vec4 vertexColour;

out vec3 normal;
out vec2 coordinate;
out vec4 colour;

uniform vec3 centre;
uniform vec3 extents;

void main() {
    normal = vertexNormal;
    coordinate = vertexCoordinate;
    colour = vertexColour;

    // The view is from a little above, so that level fronds are not edge on.
    vec3 point = vertexPosition - centre;
    point.y += 0.2 * point.z;
    gl_Position = vec4(point / extents * vec3(1.0, 1.0, 0.9), 1.0);
}
