// The terrain's height samples, in world units.
uniform sampler2D heights;

// The world x and z of the terrain's corner, then the distance between samples along each.
uniform vec4 terrainGrid;
