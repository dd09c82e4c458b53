// Paints a particle, premultiplied. Each shape gives a brightness, a white glint and a coverage.
#include "frame.glsl"
#include "wave.glsl"

in vec2 corner;
flat in vec4 colour;
flat in float turn;
out vec4 result;

uniform int shape;
uniform float radiance;

// Mirrors ParticleShape.
const int GLOW = 0, PUFF = 1, DROP = 2, STAR = 3, RING = 4;

float bump(float offset) {
    float near = saturate(1.0 - offset * offset);
    return near * near;
}

float lumps(float frequency) {
    vec3 waves = wave(vec3(corner.x + 0.5 * corner.y, corner.y - 0.6 * corner.x, corner.x + corner.y) * frequency + turn * vec3(1.0, 1.7, 2.3));
    return waves.x * waves.y + 0.5 * waves.z;
}

vec3 glow(float radius) {
    float strength = bump(radius);
    return vec3(1.0, 0.0, strength * strength);
}

vec3 puff(float radius) {
    float lump = lumps(0.55);
    return vec3(0.92 + 0.1 * corner.y + 0.06 * lump, 0.0, bump(radius * (1.22 - 0.15 * lump)));
}

vec3 drop(float radius) {
    // It is widest at the front.
    float tapered = length(vec2(corner.x * (1.25 - 0.25 * corner.y), corner.y));
    return vec3(1.1 - 0.35 * tapered, 0.35 * bump(distance(corner, vec2(-0.2, 0.35)) * 3.0), saturate((1.0 - tapered) * 4.0));
}

vec3 star(float radius) {
    vec2 side = abs(corner);
    float points = saturate((1.0 - sqrt(side.x) - sqrt(side.y)) * 5.0);
    return vec3(1.0, bump(radius * 3.5), max(points, 0.45 * bump(radius * 1.5)));
}

vec3 ring(float radius) {
    float lump = lumps(0.7);
    float wobbled = radius + 0.012 * lump;
    float crests = bump((wobbled - 0.9) * 15.0) + 0.45 * bump((wobbled - 0.7) * 18.0);
    return vec3(1.0, 0.0, crests * (0.75 + 0.2 * lump) + 0.16 * bump((wobbled - 0.72) * 4.0));
}

vec3 coin() {
    float width = max(abs(cos(turn)), 0.2);
    float radius = length(vec2(corner.x / width, corner.y));
    float shade = 0.8 + 0.2 * width + 0.12 * corner.y - 0.3 * bump((radius - 0.66) * 8.0) - 0.4 * bump((radius - 1.0) * 6.0);
    return vec3(shade, 0.5 * bump((corner.x + corner.y - 2.0 * sin(turn)) * 2.0), saturate((1.0 - radius) * 10.0));
}

void main() {
    float radius = length(corner);
    vec3 paint;
    if (shape == GLOW) paint = glow(radius);
    else if (shape == PUFF) paint = puff(radius);
    else if (shape == DROP) paint = drop(radius);
    else if (shape == STAR) paint = star(radius);
    else if (shape == RING) paint = ring(radius);
    else paint = coin();

    result = vec4(mix(colour.rgb * paint.x, vec3(1.0), paint.y), 1.0 - radiance) * saturate(paint.z) * colour.a;
}
