// The tunnel from the lens along its axis, in which whatever stands before the camera's subjects is cut away.
#include "frame.glsl"

// Where a point lies across and up from the axis, in radii of the tunnel, and along it, in lengths of the tunnel.
vec3 sightLineAt(vec3 offset) {
    vec3 right = normalize(vec3(ahead.z, 0.0, -ahead.x + 1e-5));
    return offset * mat3(right, cross(ahead, right), ahead) / vec3(sightRadius, sightRadius, sightLength);
}

// Falls from 1 to 0 inside the tunnel, short of its end and its rim.
float presenceAt(vec3 sightLine) {
    return max(dot(sightLine.xy, sightLine.xy) * 2.6 - 1.6, sightLine.z * 12.5 - 11.5);
}
