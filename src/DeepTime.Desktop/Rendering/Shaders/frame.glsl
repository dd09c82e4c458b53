// What holds for a whole pass. Mirrors FrameUniforms.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 shadowProjection;
    mat4 grade;
    vec3 eye;           float time;
    vec3 ahead;         float subjectDistance;
    vec3 toSun;         float wind;
    vec3 sunLight;      float shadowTexel;
    vec3 ambientSky;    float shadowBias;
    vec3 ambientGround; float sceneryInShadowMap;
    vec3 zenith;        float fogDensity;
    vec3 horizon;       float far;
    vec3 cloudColour;   float cloudCover;
    vec3 shallowWater;  float waterLevel;
    vec3 deepWater;     float waterClarity;
    vec3 sunColour;     float submerged;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }
