// The surface from beneath. The sky shows through a window overhead; beyond its rim, the surface mirrors the deep.
#include "ripples.glsl"

in vec3 position;
in vec4 haze;
out vec4 result;

void main() {
    vec4 ripples = ripplesAt(position.xz * 1.3);
    vec3 ray = normalize(position - eye);
    float facing = ray.y + dot(ripples.xy, ray.xz) * 0.9;
    vec3 sky = cloudColour;

    // Waves that tip towards the eye let slivers of sky through, far beyond the window.
    float tipped = saturate((facing - ray.y * 0.8 - 0.03) * 5.0);
    vec3 colour = mix(mix(horizon, zenith, saturate(0.45 + facing * 1.3)), sky, tipped * tipped * 0.55);
    colour = mix(colour, mix(shallowWater, sky, 0.5 + ripples.z * 0.4), smoothstep(0.56, 0.72, facing) * 0.8);

    float sunward = saturate(dot(normalize(ray + vec3(ripples.x, 0.0, ripples.y) * 0.6), toSun) * 5.0 - 4.0);
    sunward *= sunward;
    colour += sunColour * sunward * sunward * 0.6;

    result = vec4(mix(colour, haze.rgb, haze.a), 1.0);
}
