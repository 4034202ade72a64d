// Puts the drawn world on the screen, with its corners a little darker.

VARYING vec2 place;

#ifdef VERTEX
#include "screen.glsl"

void main() {
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
    place = screenCorner() * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform vec2 texel;

out vec4 pixel;

#ifdef SMOOTHED
float brightnessAt(float right, float up) { return dot(texture(picture, place + vec2(right, up) * texel).rg, vec2(0.35, 0.65)); }

// Finds which way an edge runs and blurs along it, which takes off the steps and leaves the edge sharp.
vec3 seen() {
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    float strength = length(along);
    along *= min(strength * 14.0, 1.0) * 0.7 / (strength + 0.0001) * texel;
    return (texture(picture, place + along).rgb + texture(picture, place - along).rgb) * 0.5;
}
#else
vec3 seen() { return texture(picture, place).rgb; }
#endif

void main() {
    vec2 offCentre = place - 0.5;
    float edge = dot(offCentre, offCentre);
    pixel = vec4(seen() * (1.0 - edge * edge * 0.7), 1.0);
}
#endif
