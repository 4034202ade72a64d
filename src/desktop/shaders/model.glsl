// Vehicles, buildings and whatever else stands alone. Gloss shows the sun and mirrors the sky.
// Daylight is worked out at the corners, which suits flat faces; lamps and shadows fall pixel by pixel.

#include "frame.glsl"
#include "shadow.glsl"

// Unless lamps or a picture come between, the fog is laid on at the corners, which spares every pixel a blend.
#if !defined(LAMPS) && !defined(TEXTURED)
#define FOGGED_AT_CORNERS
#endif

VARYING vec4 shady; // a: opacity
VARYING vec3 sunGain;
#ifndef FOGGED_AT_CORNERS
VARYING vec4 fog;
#endif
#ifdef NEAR
VARYING vec3 point;
#endif
#ifdef LAMPS
VARYING vec3 facing;
VARYING vec3 lampPaint;
#endif
#ifdef TEXTURED
VARYING vec2 pictureAt;
#endif

#ifdef VERTEX
#include "placement.glsl"

uniform vec4 tint;
uniform float leastGlow;
uniform bool isTwoSided;
uniform vec2 textureOffset;

// Metres off its face that a model looks for shadows, or it would find its own.
const float ShadowLift = 0.06;

vec3 surroundingsTowards(vec3 direction) { return mix(sqrt(bounce) * 0.7, skyTowards(direction), ramp(-0.1, 0.08, direction.y)); }

// A tight highlight on a broad sheen. Flat faces need the broad one, or they would flash and go dark.
float highlight(float alignment) {
    float broad = alignment * alignment;
    broad *= broad;
    broad *= broad;
    float tight = broad * broad;
    tight *= tight;
    return broad * 0.14 + tight * tight * 0.55;
}

void main() {
    vec3 place = swayed(placedPosition(), time);
    gl_Position = viewProjection * vec4(place, 1.0);
    vec3 ray = normalize(place - eye);
    vec3 outwards = placedNormal();
    if (isTwoSided) outwards = faceforward(outwards, ray, outwards);
    lookForShadowsAt(place + outwards * ShadowLift);

    vec4 paint = colour * tint;
    float glow = max(finish.y, leastGlow);
    float gloss = finish.x * (1.0 - glow);
    vec3 mirrored = reflect(ray, outwards);
    float grazing = 1.0 - saturate(-dot(ray, outwards));
    float mirroring = gloss * (0.2 * gloss + 0.45 * grazing * grazing * grazing);
    vec3 matte = paint.rgb * (1.0 - glow) * (1.0 - mirroring);

    vec3 shade = shadeLight(outwards);
    shady = vec4(matte * sqrt(shade) + paint.rgb * glow + surroundingsTowards(mirrored) * mirroring, paint.a);
    sunGain = matte * (sqrt(shade + sunOn(outwards)) - sqrt(shade)) + sunlight * (highlight(saturate(dot(mirrored, sunDirection))) * gloss);

    // What glows shows further through fog.
    vec4 fogged = fogBefore(place);
    fogged.a *= 1.0 - 0.4 * glow * (1.0 - fogged.a);
#ifdef FOGGED_AT_CORNERS
    shady.rgb = mix(shady.rgb, fogged.rgb, fogged.a);
    sunGain *= 1.0 - fogged.a;
#else
    fog = fogged;
#endif
#ifdef NEAR
    point = place;
#endif
#ifdef LAMPS
    facing = outwards;
    lampPaint = matte * matte;
#endif
#ifdef TEXTURED
    pictureAt = uv + textureOffset;
#endif
}
#else
uniform sampler2D picture;

out vec4 pixel;

void main() {
#ifdef NEAR
    float nearness = nearnessAt(distance(point, eye));
#else
    const float nearness = 0.0;
#endif
    vec4 seen = vec4(shady.rgb + sunGain * sunshine(nearness), shady.a);
#ifdef LAMPS
    seen.rgb = sqrt(seen.rgb * seen.rgb + lampPaint * lampLight(point, facing) * nearness);
#endif
#ifdef TEXTURED
    seen *= texture(picture, pictureAt);
#endif
#ifdef FOGGED_AT_CORNERS
    pixel = seen;
#else
    pixel = vec4(mix(seen.rgb, fog.rgb, fog.a), seen.a);
#endif
}
#endif
