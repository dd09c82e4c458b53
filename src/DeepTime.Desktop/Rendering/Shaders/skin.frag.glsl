#include "surface.glsl"

in vec3 position;
in vec3 normal;
in vec4 colour;
in vec4 haze;
in vec3 shadowPoint;
in float hillSun;
out vec4 result;

uniform vec4 _Color1;
uniform vec4 _Color2;

void main() {
    vec3 facing = normalize(normal);
    vec3 hide = mix(_Color1.rgb, _Color2.rgb, smoothstep(-0.6, 0.1, facing.y));
    result = finish(hide * lightOn(facing, hillSun * sunThrough(shadowPoint, 1.0)), position.y, haze);
}
