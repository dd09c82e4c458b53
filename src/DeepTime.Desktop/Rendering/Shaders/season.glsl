// What the time of year does to the land. Nothing under water changes.
#include "frame.glsl"

const vec3 SNOW = vec3(0.88, 0.9, 0.94);

float ashore(float height) {
    return saturate((height - waterLevel) * 2.0);
}

// Each plant turns by its own measure, so that a wood is mottled.
vec3 seasonTintAt(vec3 root, vec3 tint) {
    return mix(vec3(1.0), tint, ashore(root.y + 1.0) * (0.35 + 0.9 * fract(root.x * 0.37 + root.z * 0.71)));
}

// The share of a plant or a stone that snow hides, by how far its surface faces up.
float snowOn(float upness) {
    return saturate(upness * 2.6 - 1.0) * 0.92;
}
