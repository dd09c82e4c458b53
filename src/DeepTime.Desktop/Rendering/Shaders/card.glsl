// A corner of a square, and the particle that it is drawn for.
layout(location = 0) in vec3 vertexPosition;

// Mirrors Particle.
layout(location = 6) in vec4 placeAndSize;
layout(location = 7) in vec4 particleColour;
layout(location = 8) in vec4 streakAndTurn;
