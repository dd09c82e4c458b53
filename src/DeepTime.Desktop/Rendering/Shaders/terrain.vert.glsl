#include "air.glsl"
#include "light.glsl"
#include "heights.glsl"
#include "ground-light.glsl"

layout(location = 0) in vec3 vertexPosition;

out vec3 position;
out vec2 onMap;
out vec4 haze;
out vec3 shadowPoint;
out float shadowRim;
out vec3 normal;
out vec3 shadedLight;
out vec3 sunlitLight;
out float openness;

// The sample at the patch's corner, the samples to a cell, and the patch's reach.
uniform vec4 square;
uniform float altitude;

float heightAt(ivec2 point, ivec2 last) {
    return texelFetch(heights, clamp(point, ivec2(0), last), 0).r;
}

void main() {
    ivec2 last = textureSize(heights, 0) - 1;
    ivec2 cell = ivec2(vertexPosition.xz);
    ivec2 point = min(ivec2(square.xy) + cell * int(square.z), last);
    position.xz = terrainGrid.xy + vec2(point) * terrainGrid.zw;

    // A vertex that the next coarser grid lacks sinks on to that grid's edge as the patch nears its reach.
    ivec2 odd = (cell & 1) * int(square.z);
    float coarse = 0.5 * (heightAt(point - odd, last) + heightAt(point + odd, last));
    float range = length(vec3(position.xz - eye.xz, altitude)) / square.w;
    position.y = mix(heightAt(point, last), coarse, saturate((range - MELT_START) / (1.0 - MELT_START)));

    onMap = vec2(point) / vec2(last);
    haze = hazeAt(position);
    shadowPoint = shadowPointAt(position, vec3(0.0));
    shadowRim = shadowRimAt(position);

    GroundLight baked = groundLightAt(onMap);
    normal = baked.normal;
    shadedLight = lightOn(normal, 0.0);
    sunlitLight = lightOn(normal, baked.hillSun);
    openness = baked.openness;
    gl_Position = viewProjection * vec4(position, 1.0);
}
