// The ground. Its corners say what it is made of, and noise draws in all that is finer than they are.
// It fills most of the picture, so whatever can be is worked out at the corners.

#include "frame.glsl"
#include "shadow.glsl"

VARYING vec4 point;  // w: metres to the verge
VARYING vec4 ground; // a: rockiness
VARYING vec4 bare;   // the trail, or off it the rock; a: how squarely it faces the sun
VARYING vec4 fog;
flat VARYING vec3 shade;
flat VARYING vec3 sunGain;
flat VARYING vec3 towardsSun;
#ifdef NEAR
VARYING vec3 closeUp; // metres across the trail, how plain the ruts are, nearness
#endif
#ifdef WET
VARYING vec3 water; // wetness, how well it mirrors the sky, and the sun
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndWetness;
layout(location = 2) in vec4 groundColour;
layout(location = 3) in vec4 trailColour;
layout(location = 4) in vec2 vergeAndAcross;

uniform vec4 mapEdges; // least x and z, then most
uniform float apronWidth;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    lookForShadowsAt(position);
    vec3 up = normalAndWetness.xyz * 2.0 - 1.0;
    point = vec4(position, vergeAndAcross.x);
    ground = groundColour;
    bare = vec4(trailColour.rgb, dot(up, sunDirection));
    shade = sqrt(shadeLight(up));
    sunGain = (sqrt(shadeLight(up) + sunlight * 0.6) - shade) * 1.75;
    towardsSun = sunDirection;

    fog = fogBefore(position);
    float beyondMap = length(position.xz - clamp(position.xz, mapEdges.xy, mapEdges.zw));
    fog.a = mix(fog.a, 1.0, saturate(beyondMap / apronWidth));
#ifdef NEAR
    float nearness = nearnessAt(distance(position, eye));
    closeUp = vec3(vergeAndAcross.y, trailColour.a * nearness, nearness);
#endif
#ifdef WET
    vec3 ray = normalize(position - eye);
    float grazing = 1.0 - saturate(-dot(ray, up));
    water = vec3(normalAndWetness.w, 0.12 + 0.75 * grazing * grazing, ramp(0.8, 1.0, dot(reflect(ray, up), sunDirection)));
#endif
}
#else
const float RutFromCentre = 0.85;
const float RutHalfWidth = 0.34;

// r: soft patches, g: a mosaic of flat cells, ba: the patches' slope.
uniform sampler2D grain;

out vec4 pixel;

void main() {
    vec3 up = normalize(cross(dFdy(point.xyz), dFdx(point.xyz)));
    vec4 broad = texture(grain, point.xz * (1.0 / 53.0)) - 0.5;
#ifdef NEAR
    // On a cliff the grain is laid on from the side, or it would run down in streaks.
    vec2 place = up.y > 0.62 ? point.zx : vec2(abs(up.x) > abs(up.z) ? point.z : point.x, point.y * 2.0) * 0.4;
    float nearness = closeUp.z;
    vec4 fine = (texture(grain, place * (1.0 / 6.1)) - 0.5) * nearness;
#else
    const float nearness = 0.0;
    const vec4 fine = vec4(0.0);
#endif

    float ragged = broad.r + fine.r * 0.5 + fine.g * 0.14;
    float rock = ramp(0.48, 0.52, ground.a + ragged * 0.7);
    float layer = fract(point.y * 0.23 + broad.r * 0.45 + fine.r * 0.03);
    float rockTone = 1.06 - layer * 0.16 + broad.g * 0.05 + fine.r * 0.12 + fine.g * 0.06;
    float groundTone = 0.97 + ramp(-0.03, 0.03, ragged) * 0.06 + broad.r * 0.1 + fine.g * 0.1;

    float verge = point.w + ragged * 1.9;
    float onTrail = saturate(0.5 - verge * (2.5 + nearness * 9.0));
    float trailTone = 1.0 + broad.r * 0.26 + fine.r * 0.14 - ramp(-0.7, 0.0, verge) * 0.1;
    float rut = 0.0;
#ifdef NEAR
    float offRut = abs(abs(closeUp.x + broad.r * 0.5) - RutFromCentre + fine.r * 0.25) / RutHalfWidth;
    rut = ramp(1.0, 0.6, offRut) * closeUp.y;
    float pebbles = ramp(0.44, 0.46, abs(fine.g)) * fine.g;
    trailTone += pebbles * 0.2 + fine.g * 0.05 + ramp(2.2, 1.0, offRut) * closeUp.y * 0.07 - rut * (0.22 + broad.b * 0.3 + fine.g * 0.08);
#endif
    vec3 paint = mix(ground.rgb * groundTone, bare.rgb * mix(rockTone, trailTone, onTrail), max(rock, onTrail));

    float facing = mix(bare.a, dot(up, towardsSun), (0.35 + 0.6 * rock) * (1.0 - onTrail * 0.7)) + fine.b * 0.16 + broad.b * 0.08;
    float sun = sunshine(nearness);
    vec3 light = shade + sunGain * (saturate(facing) * sun);
#ifdef LAMPS
    light = sqrt(light * light + lampLight(point.xyz, up) * nearness);
#endif
    vec3 seen = paint * light;

#ifdef WET
    // Water stands in the hollows and the ruts, and the rest only glistens.
    float puddle = ramp(0.9, 0.95, water.x * (0.8 - ragged + rut * 0.25));
    float glisten = water.x * saturate(0.5 + fine.a * 3.0);
    seen = mix(seen, fog.rgb, (glisten * 0.2 + puddle * 0.45) * water.y);
    seen += sunGain * (water.z * water.z * sun * max(glisten * 0.7, puddle));
#endif
    pixel = vec4(mix(seen, fog.rgb, fog.a), 1.0);
}
#endif
