// Trees, rocks and grass. They are lit at their corners, both in and out of the sun; a pixel only chooses between the two.

#include "frame.glsl"

VARYING vec3 sunny;
#ifdef SHADOWS
VARYING vec3 shady;
#endif
#if defined(SHADOWS) || defined(LAMPS)
VARYING vec4 point; // w: nearness
#endif
#ifdef LAMPS
VARYING vec3 clearPaint;
VARYING vec3 facing;
#endif

#ifdef VERTEX
#define COPIES
#include "placement.glsl"

uniform vec4 tint;

// A copy casts its shadow with a coarser mesh than it is drawn with, so it looks for shadows this far towards the sun.
uniform float shadowClearance;

void main() {
    vec3 place = swayed(placedPosition(), time);
    vec3 outwards = placedNormal();
    gl_Position = viewProjection * vec4(place, 1.0);

    vec4 fog = fogBefore(place);
    vec3 paint = colour.rgb * copyTint.rgb * tint.rgb * (1.0 - fog.a);
    vec3 shade = shadeLight(outwards) + finish.y;

    // What sways is leaf, and lets some of the sun through.
    vec3 sun = sunlight * saturate(mix(dot(outwards, sunDirection), 0.6, min(finish.z, 0.25)));
    sunny = paint * sqrt(shade + sun) + fog.rgb * fog.a;
#ifdef SHADOWS
    shady = paint * sqrt(shade + sun * 0.12) + fog.rgb * fog.a;
#endif
#if defined(SHADOWS) || defined(LAMPS)
    point = vec4(place + sunDirection * (shadowClearance * copyPlace.w), nearnessAt(distance(place, eye)));
#endif
#ifdef LAMPS
    clearPaint = paint;
    facing = outwards;
#endif
}
#else
#include "shadow.glsl"

out vec4 pixel;

void main() {
    vec3 seen = sunny;
#ifdef SHADOWS
    seen = mix(shady, sunny, sunshineAt(point.xyz, point.w));
#endif
#ifdef LAMPS
    seen = sqrt(seen * seen + clearPaint * clearPaint * lampLight(point.xyz, facing) * point.w);
#endif
    pixel = vec4(seen, 1.0);
}
#endif
