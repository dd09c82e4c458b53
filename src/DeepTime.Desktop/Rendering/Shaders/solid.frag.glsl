#include "surface.glsl"
#include "see-through.glsl"

in vec3 position;
in vec3 normal;
in vec2 coordinate;
in vec4 colour;
in vec4 haze;
in vec3 shadowPoint;
in float hillSun;
in float openness;
out vec4 result;

uniform sampler2D _MainTexture;

void main() {
#ifdef SEE_THROUGH
    if (isSeenThrough())
        discard;
#endif
    vec3 light = lightOn(normalize(normal), hillSun * sunThrough(shadowPoint, openness) * dappleAt(position));
    result = finish(colour.rgb * texture(_MainTexture, coordinate).rgb * light, position.y, haze);
}
