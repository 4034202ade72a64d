// Vehicles, buildings and whatever else stands alone. Gloss shows the sun and mirrors the sky.

#include "frame.glsl"
#include "shadow.glsl"

VARYING vec4 point;  // w: gloss
VARYING vec4 facing; // w: glow
VARYING vec4 paint;
VARYING vec4 fog;
#ifdef TEXTURED
VARYING vec2 pictureAt;
#endif

#ifdef VERTEX
#include "placement.glsl"

uniform vec4 tint;
uniform float leastGlow;
uniform vec2 textureOffset;

void main() {
    vec3 place = swayed(placedPosition(), time);
    gl_Position = viewProjection * vec4(place, 1.0);
    point = vec4(place, finish.x * (1.0 - leastGlow));
    facing = vec4(placedNormal(), max(finish.y, leastGlow));
    lookForShadowsAt(place + facing.xyz * (sign(dot(facing.xyz, sunDirection)) * 0.12));
    paint = colour * tint;
    fog = fogBefore(place);
#ifdef TEXTURED
    pictureAt = uv + textureOffset;
#endif
}
#else
uniform sampler2D picture;

out vec4 pixel;

vec3 surroundingsTowards(vec3 direction) {
    return mix(sqrt(bounce) * 0.7, skyTowards(direction), ramp(-0.08, 0.06, direction.y));
}

// A tight highlight on a broad sheen. Flat faces need the broad one, or they would flash and go dark.
float highlight(float alignment) {
    float broad = alignment * alignment;
    broad *= broad;
    broad *= broad;
    float tight = broad * broad;
    tight *= tight;
    return broad * 0.14 + tight * tight * 0.6;
}

void main() {
    vec4 surface = paint;
#ifdef TEXTURED
    surface *= texture(picture, pictureAt);
#endif
    vec3 ray = point.xyz - eye;
    float nearness = nearnessAt(length(ray));
    ray = normalize(ray);
    vec3 outwards = normalize(gl_FrontFacing ? facing.xyz : -facing.xyz);

    float sun = sunshine(nearness);
    vec3 light = shadeLight(outwards) + sunOn(outwards) * sun;
#ifdef LAMPS
    light += lampLight(point.xyz, outwards) * nearness;
#endif
    vec3 seen = surface.rgb * sqrt(light);

    float gloss = point.w;
    vec3 mirrored = reflect(ray, outwards);
    float grazing = 1.0 - saturate(-dot(ray, outwards));
    seen = mix(seen, surroundingsTowards(mirrored), gloss * (0.2 * gloss + 0.45 * grazing * grazing * grazing));
    seen += sunlight * (highlight(saturate(dot(mirrored, sunDirection))) * gloss * sun);

    seen = mix(seen, surface.rgb, facing.w);
    pixel = vec4(mix(seen, fog.rgb, fog.a * (1.0 - 0.4 * facing.w * (1.0 - fog.a))), surface.a);
}
#endif
