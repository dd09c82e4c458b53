// Red is the grain of stone, centred on a half.
uniform sampler2D stone;

// The brightness of stone at a point, projected from the two sides so that cliffs are not smeared.
float stoneGrain(vec3 point, vec3 normal) {
    vec2 facing = normal.xz * normal.xz + 0.0001;
    float side = smoothstep(0.3, 0.7, facing.x / (facing.x + facing.y));

    // The skew keeps level tops from sampling a single row.
    vec2 skew = point.xz * 0.35;
    return 2.0 * mix(texture(stone, vec2(point.x, point.y + skew.y)).r, texture(stone, vec2(point.z, point.y + skew.x)).r, side);
}
