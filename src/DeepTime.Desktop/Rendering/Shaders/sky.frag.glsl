#include "night-sky.glsl"

in vec3 direction;
in vec3 clearSky;
out vec4 result;

// Red is the clouds' thickness, and green the same without its finest billows.
uniform sampler2D clouds;

const float CLOUD_SCALE = 0.29;
const vec2 CLOUD_DRIFT = vec2(0.0011, 0.0006);

void main() {
    vec3 ray = normalize(direction);
    float offSun = 1.0 - dot(ray, toSun);
    float glare = 0.0006 / (offSun + 0.0004) * (sunDisc + moonDisc * 0.5);
    vec3 colour = clearSky + sunColour * glare * saturate(ray.y * 20.0);
    if (stars > 0.0) {
        vec4 moon = moonAlong(ray, clouds);
        colour = mix(colour + starsAlong(ray) * stars, moon.rgb, moon.a);
    }

    // Clouds lie on a flattened dome. Where they thicken overhead or towards the sun, the eye sees a shaded base.
    vec2 overhead = ray.xz / (max(ray.y, 0.0) + 0.34) * CLOUD_SCALE;
    vec2 point = overhead - CLOUD_DRIFT * time;
    vec2 here = texture(clouds, point).rg;
    float above = texture(clouds, point - overhead * 0.022 + toSun.xz * 0.007).g;

    float threshold = mix(0.78, 0.2, cloudCover);
    float cover = smoothstep(threshold, threshold + 0.09, here.r) * smoothstep(0.0, 0.16, ray.y);

    // The moon shines through the cloud that it lights.
    cover *= 1.0 - min(glare * 2.5, 0.9) * moonDisc;
    float shade = saturate(0.22 + (above - mix(here.g, here.r, 0.6)) * 3.4 + (here.g - threshold) * 1.3);
    vec3 cloud = mix(cloudColour, mix(cloudColour * 0.86, zenith, 0.34), shade);
    result = vec4(mix(colour, cloud + sunColour * min(glare, 0.2), cover * 0.96), 1.0);
}
