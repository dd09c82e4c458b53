// NEAR patches take fine grain and the shadow map; STEEP ones take stone.
#include "surface.glsl"
#include "stone.glsl"

in vec3 position;
in vec2 onMap;
in vec4 haze;
in vec3 shadowPoint;
out vec4 result;

uniform sampler2D colourMap;
uniform sampler2D lightMap;
uniform vec4 rockColour;

// The upward share of the normal where ground is half rock.
uniform float rockUpness;

// The distance by which fine grain has faded out.
uniform float grainReach;

const float FINE_GRAIN_SIZE = 9.0;
const float BROAD_GRAIN_SIZE = 75.0;
const float STONE_GRAIN_SIZE = 46.0;

void main() {
    vec4 ground = texture(colourMap, onMap);
    vec4 baked = texture(lightMap, onMap);
    vec3 normal = vec3(baked.x * 2.0 - 1.0, 0.0, baked.y * 2.0 - 1.0);
    normal.y = sqrt(saturate(1.0 - dot(normal, normal)));

    // Bright mottles are warmer, as dry turf is.
    vec4 broad = texture(grain, position.xz / BROAD_GRAIN_SIZE) - 0.5;
    float mottle = broad.a * mix(0.3, 1.0, ground.a) + broad.r * 0.35 * ground.a;
    vec3 colour = ground.rgb * (1.0 + mottle * vec3(0.75, 0.55, 0.3));
    float sun = baked.a;

#ifdef NEAR
    vec4 fine = texture(grain, position.xz / FINE_GRAIN_SIZE) - 0.5;
    float turf = saturate((ground.a - 0.5 + fine.r * 0.6) * 2.5 + 0.5);
    float nearness = saturate(3.0 - 3.0 * length(position - eye) / grainReach);
    colour *= 1.0 + nearness * mix(vec3(fine.g), fine.r * vec3(1.1, 1.0, 0.7), turf);
    sun = sunThrough(shadowPoint, sun);
#endif

#ifdef STEEP
    float stone = stoneGrain(position / STONE_GRAIN_SIZE, normal);
    float bare = saturate((rockUpness - normal.y + broad.a * 0.12 + (stone - 1.0) * 0.08) / ROCK_BLEND + 0.5);
    bare *= saturate((rockUpness + ROCK_BLEND - normal.y) / (0.5 * ROCK_BLEND));
    colour = mix(colour, mix(ground.rgb, rockColour.rgb, rockColour.a) * stone * (1.0 + broad.a * 0.4), bare);
#endif

    result = finish(colour * lightOn(normal, sun * baked.b), position.y, haze);
}
