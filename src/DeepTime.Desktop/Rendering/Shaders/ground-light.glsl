// Reads the map that GroundLight bakes.
uniform sampler2D lightMap;

struct GroundLight {
    vec3 normal;
    float hillSun;
    float openness;
};

GroundLight groundLightAt(vec2 onMap) {
    vec4 baked = textureLod(lightMap, onMap, 0.0);
    vec2 lean = baked.xy * 2.0 - 1.0;
    return GroundLight(vec3(lean.x, sqrt(max(1.0 - dot(lean, lean), 0.0)), lean.y), baked.b, baked.a);
}
