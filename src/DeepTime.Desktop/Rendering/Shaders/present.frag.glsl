// Shows the camera's image. SMOOTHS softens its edges, and BLOOMS lays its glow over it.
in vec2 coordinate;
out vec4 result;

uniform sampler2D _MainTexture;
uniform sampler2D glow;
uniform vec2 pixel;

const float LONGEST_BLUR = 3.0;

float brightnessAt(vec2 offset) {
    return dot(texture(_MainTexture, coordinate + offset * pixel).rgb, vec3(0.3, 0.59, 0.11));
}

// Blurs a pixel along the edge that runs through it, and not across it.
vec3 smoothed() {
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -LONGEST_BLUR, LONGEST_BLUR) * pixel * 0.3;
    return 0.5 * (texture(_MainTexture, coordinate + along).rgb + texture(_MainTexture, coordinate - along).rgb);
}

void main() {
#ifdef SMOOTHS
    vec3 colour = smoothed();
#else
    vec3 colour = texture(_MainTexture, coordinate).rgb;
#endif
#ifdef BLOOMS
    // Light is added only to the room that is left, so a cloud glows without burning out.
    colour += texture(glow, coordinate).rgb * (1.0 - colour * 0.85);
#endif
    result = vec4(colour, 1.0);
}
