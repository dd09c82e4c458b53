#include "surface.glsl"
#include "see-through.glsl"
#include "stone.glsl"

in vec3 position;
in vec3 normal;
in vec4 colour;
in vec4 haze;
in vec3 shadowPoint;
in float hillSun;
in float openness;
out vec4 result;

const float GRAIN_SIZE = 14.0;

void main() {
#ifdef SEE_THROUGH
    if (isSeenThrough())
        discard;
#endif
    vec3 facing = normalize(normal);
    vec3 light = lightOn(facing, hillSun * sunThrough(shadowPoint, openness) * dappleAt(position));
    result = finish(colour.rgb * stoneGrain(position / GRAIN_SIZE, facing) * light, position.y, haze);
}
