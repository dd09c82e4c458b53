// Shades as the game's solid things do: a texture, lit by the sky, the ground and the sun, then hazed by distance.
in vec3 position;
in vec3 normal;
in vec2 coordinate;
out vec4 result;

uniform sampler2D surface;
uniform vec3 eye;

const vec3 TO_SUN = vec3(0.41, 0.82, 0.41);
const vec3 SUN = vec3(1.1, 1.0, 0.85);
const vec3 SKY = vec3(0.32, 0.4, 0.52);
const vec3 GROUND = vec3(0.22, 0.2, 0.16);
const vec3 HAZE = vec3(0.7, 0.78, 0.86);
const float HAZE_DENSITY = 0.004;

void main() {
    vec3 towards = normalize(normal);
    vec3 ambient = mix(GROUND, SKY, towards.y * 0.5 + 0.5);
    vec3 sun = SUN * clamp(dot(towards, TO_SUN) * 0.88 + 0.12, 0.0, 1.0);
    vec3 lit = texture(surface, coordinate).rgb * sqrt(ambient + sun);
    float haze = 1.0 - exp(-distance(position, eye) * HAZE_DENSITY);
    result = vec4(mix(lit, HAZE, haze), 1.0);
}
