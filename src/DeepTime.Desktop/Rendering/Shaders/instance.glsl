// One copy of a mesh. Mirrors Instance.
layout(location = 6) in vec4 instancePlace;
layout(location = 7) in vec4 instanceTint;
layout(location = 8) in vec3 instanceTurn;

vec3 turned(vec3 vector) {
    return vec3(
        vector.x * instanceTurn.y + vector.z * instanceTurn.x,
        vector.y,
        vector.z * instanceTurn.y - vector.x * instanceTurn.x);
}
