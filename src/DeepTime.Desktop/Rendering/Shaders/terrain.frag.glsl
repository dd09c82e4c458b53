// NEAR patches are fine enough to be lit per vertex, and take the shadow map. STEEP ones take stone.
#include "surface.glsl"
#include "season.glsl"
#include "stone.glsl"

in vec3 position;
in vec2 onMap;
in vec4 haze;
out vec4 result;

#ifdef NEAR
in vec3 shadowPoint;
in vec3 normal;
in vec3 shadedLight;
in vec3 sunlitLight;
in float openness;
#else
#include "ground-light.glsl"
#endif

uniform sampler2D colourMap;

// Red is the grain of turf and green that of sand, each centred on a half.
uniform sampler2D soil;

uniform vec4 rockColour;
uniform vec4 strataColour;

// The upward share of the normal where ground is half rock.
uniform float rockUpness;

const float SOIL_SIZE = 27.0;
const float STONE_SIZE = 52.0;

// Beds of three thicknesses, which together seldom repeat.
float strataAt(float height) {
    vec3 beds = abs(fract(height * vec3(0.043, 0.107, 0.29)) - 0.5);
    return saturate(dot(beds, vec3(3.4, 3.0, 1.7)) - 1.85);
}

void main() {
    vec4 ground = texture(colourMap, onMap);
    vec2 grain = texture(soil, position.xz / SOIL_SIZE).rg - 0.5;

    // Turf ends raggedly, and its bright patches are warmer, as dry grass is.
    float turf = saturate((ground.a - 0.5 + grain.r * 0.9) * 3.0 + 0.5);
    vec3 colour = ground.rgb * (1.0 + mix(vec3(grain.g), grain.r * vec3(1.5, 1.15, 0.8), turf));
    if (turfTint != vec3(1.0) || snowCover > 0.0) {
        // Snow settles in the hollows of the grain first, and leaves the odd tussock bare.
        float dry = ashore(position.y);
        float lying = saturate((snowCover * dry * 0.8 - 0.5 - grain.r * 1.6) * 7.0);
        colour = mix(colour * mix(vec3(1.0), turfTint, turf * dry), SNOW * (1.0 + grain.g * 0.55 - grain.r * 0.2), lying);
    }

#ifdef NEAR
    // The grain frays a shadow's edge, which hides the map's texels.
    vec3 frayed = shadowPoint + vec3(grain.r, grain.g - grain.r, 0.0) * 0.003;
    vec3 light = mix(shadedLight, sunlitLight, sunThrough(frayed, openness) * dappleAt(position));
#else
    GroundLight baked = groundLightAt(onMap);
    vec3 normal = baked.normal;
    vec3 light = lightOn(normal, baked.hillSun * baked.openness);
#endif

#ifdef STEEP
    float blocks = stoneGrain(position / STONE_SIZE, normal);

    // Snowfields, the only ground that is so bright in blue, cling to steeper slopes than turf does.
    float steepness = (rockUpness - normal.y) / ROCK_BLEND - saturate(ground.b * 5.0 - 3.6) * 2.0;
    float bare = saturate(steepness * 2.0 + 0.5 + (blocks - 1.0 - grain.r) * 2.5) * saturate(steepness * 3.0 + 3.0);
    vec3 rock = mix(ground.rgb, rockColour.rgb, rockColour.a);
    rock = mix(rock, strataColour.rgb, strataColour.a * strataAt(position.y + blocks * 2.0));
    colour = mix(colour, rock * blocks * (1.0 + grain.g), bare);
#endif

    result = finish(colour * light, position.y, haze);
}
