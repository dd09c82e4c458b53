// Thins out whatever stands before the camera's subjects a scattering of pixels at a time, so that it fades rather
// than ends. Plants and copies of a scattered thing are cut away where they stand in the tunnel of sight; a single
// thing in the way fades as a whole, so that no stray limbs are left of it.
#include "sight.glsl"

#if defined(SEE_THROUGH) && defined(INSTANCED)
in vec3 sightLine;
#elif defined(SEE_THROUGH)
uniform float presence;
#endif

bool isCutAway(float presence) {
    return presence < fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
}

#ifdef SEE_THROUGH
bool isSeenThrough() {
#ifdef INSTANCED
    return isCutAway(presenceAt(sightLine));
#else
    return isCutAway(presence);
#endif
}
#endif
