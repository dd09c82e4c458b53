#include "air.glsl"

layout(location = 0) in vec3 vertexPosition;

out vec3 direction;
out vec3 clearSky;

void main() {
    direction = vertexPosition;
    clearSky = skyColour(direction);
    gl_Position = (viewProjection * vec4(direction, 0.0)).xyww;
}
