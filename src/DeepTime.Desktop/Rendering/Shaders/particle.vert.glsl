// Lays a card on the water, or turns it towards the eye and draws it out along its streak.
#include "air.glsl"
#include "card.glsl"

out vec2 corner;
flat out vec4 colour;
flat out float turn;

uniform int isLevel;
uniform float radiance;

vec3 facingOffset(vec3 away, float size) {
    vec3 right = normalize(vec3(away.z, 0.0, -away.x + 1e-5));
    vec3 up = cross(away, right);
    vec2 streak = vec2(dot(streakAndTurn.xyz, right), dot(streakAndTurn.xyz, up));
    float reach = length(streak);
    vec2 along = reach > 1e-4 ? -streak / reach : vec2(0.0, 1.0);
    vec2 offset = vec2(along.y, -along.x) * corner.x * size + along * corner.y * (size + reach * 0.5) + streak * 0.5;
    return right * offset.x + up * offset.y;
}

void main() {
    corner = vertexPosition.xy;
    turn = streakAndTurn.w;

    vec3 middle = placeAndSize.xyz;
    float size = placeAndSize.w;
    float range = distance(middle, eye);
    vec3 offset = isLevel == 1 ? vec3(corner.x, 0.0, corner.y) * size : facingOffset((middle - eye) / range, size);

    // Sliding along the line of sight changes nothing on screen, but stops the ground or a hide from slicing the card.
    float slide = isLevel == 1 ? 0.01 : min(size / range + 0.02, 0.5);
    gl_Position = viewProjection * vec4(mix(middle + offset, eye, slide), 1.0);

    vec3 daylight = min(sqrt(ambientSky + sunLight * max(toSun.y, 0.0)), 1.0);
    float clearness = (1.0 - hazeAt(middle).a) * (isLevel == 1 ? 1.0 : saturate(range / size - 1.5));
    colour = vec4(particleColour.rgb * mix(daylight, vec3(1.0), saturate(radiance * 4.0)), particleColour.a * clearness);
}
