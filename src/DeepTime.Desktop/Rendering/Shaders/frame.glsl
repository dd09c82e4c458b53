// What holds for a whole pass. Mirrors FrameUniforms. Without a graphics card every value that a fragment shader
// reads costs time at each pixel, so work that can be done per vertex is.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 eye;           float time;
    vec3 ahead;         float sightLength;
    vec3 toSun;         float wind;
    vec3 sunLight;      float shadowTexel;
    vec3 ambientSky;    float shadowBias;
    vec3 ambientGround; float sightRadius;
    vec3 zenith;        float fogDensity;
    vec3 horizon;       float far;
    vec3 cloudColour;   float cloudCover;
    vec3 shallowWater;  float waterLevel;
    vec3 deepWater;     float waterMurk;
    vec3 sunColour;     float submerged;
    vec3 shadowCentre;  float shadowRadius;
    vec3 grey;          float saturation;
    vec3 leafTint;      float snowCover;
    vec3 turfTint;      float stars;
    float sunDisc;      float moonDisc;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec3 graded(vec3 colour) {
    return grey * dot(colour, vec3(0.3, 0.59, 0.11)) + colour * saturation;
}

// The colour of the water over a point seen from above, and how much of the point it hides.
vec4 waterOver(float height) {
    float shallowness = 1.0 - saturate((waterLevel - height) * waterMurk);
    float clear = shallowness * shallowness;
    return vec4(mix(deepWater, shallowWater, shallowness), 1.0 - clear * clear);
}
