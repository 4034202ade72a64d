// Trees, rocks and grass. They are lit at their corners, both in and out of the sun; a pixel only chooses between the two.

#include "frame.glsl"
#include "shadow.glsl"

VARYING vec3 shady;
flat VARYING vec3 sunGain;
flat VARYING float opacity;

#ifdef VERTEX
#define COPIES
#include "placement.glsl"

uniform vec4 tint;

// A copy casts its shadow with a coarser mesh than it is drawn with, so it looks for shadows this far towards the sun.
uniform float shadowClearance;

void main() {
    findCopy();
    vec3 place = swayed(placedPosition(), time);
    vec3 outwards = placedNormal();
    gl_Position = viewProjection * vec4(place, 1.0);
    lookForShadowsAt(place + sunDirection * (shadowClearance * copyPlace.w));

    // What sways is leaf, and lets some of the sun through.
    float leafiness = min(finish.z, 0.3);
    vec3 sun = sunlight * saturate(mix(dot(outwards, sunDirection), 0.65, leafiness));
    vec3 light = shadeLight(outwards) + sun * 0.12 + sunlight * (leafiness * 0.2) + finish.y;
#ifdef LAMPS
    light += lampLight(place, outwards) * nearnessAt(distance(place, eye));
#endif
    vec4 fog = fogBefore(place);
    vec3 paint = colour.rgb * copyTint.rgb * tint.rgb * (1.0 - fog.a);
    shady = paint * sqrt(light) + fog.rgb * fog.a;
    sunGain = paint * (sqrt(light + sun) - sqrt(light));
    opacity = copyTint.a;
}
#else
out vec4 pixel;

void main() { pixel = vec4(shady + sunGain * sunshine(1.0), opacity); }
#endif
