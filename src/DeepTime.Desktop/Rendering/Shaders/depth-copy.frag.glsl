// Writes the depth of a texel of another target, the same one or one some texels away.
uniform sampler2D depths;
uniform vec2 shift;

void main() {
    gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy - shift), 0).r;
}
