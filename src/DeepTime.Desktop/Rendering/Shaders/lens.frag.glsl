#include "surface.glsl"

in vec3 position;
in vec2 coordinate;
in vec4 colour;
in vec4 haze;
out vec4 result;

uniform sampler2D _MainTexture;
uniform sampler2D _ScreenCopyTex;

// How far the picture behind is wound at the middle, in radians, and how far that moves it across the screen.
const float WINDING = 2.2;
const float REACH = 0.07;

void main() {
    vec2 fromMiddle = coordinate - 0.5;
    float rim = saturate(length(fromMiddle) * 2.0);
    float angle = WINDING * (1.0 - rim) * (1.0 - rim);
    vec2 wound = mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * fromMiddle;

    vec4 clip = viewProjection * vec4(position, 1.0);
    vec2 onScreen = clip.xy / clip.w * 0.5 + 0.5 + (wound - fromMiddle) * REACH * 2.0;
    vec3 behind = texture(_ScreenCopyTex, onScreen).rgb;

    vec4 own = finish(colour.rgb * texture(_MainTexture, coordinate).rgb * 1.15, position.y, haze);
    // The middle is all light; towards the rim the world behind shows through, tinted.
    float through = smoothstep(0.25, 0.95, rim) * 0.55;
    result = vec4(mix(own.rgb, behind * mix(vec3(1.0), own.rgb, 0.5), through), 1.0);
}
