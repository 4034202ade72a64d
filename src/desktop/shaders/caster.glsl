// Draws into a shadow map: depth and nothing else.

#ifdef VERTEX
#include "placement.glsl"

uniform mat4 toSun;

void main() {
#ifdef COPIES
    findCopy();
#endif
    gl_Position = toSun * vec4(placedPosition(), 1.0);
}
#else
void main() { }
#endif
