// The ground. Its corners say what it is made of, and noise draws in all that is finer than they are.

#include "frame.glsl"

VARYING vec4 point;  // w: metres to the verge
VARYING vec4 facing; // w: wetness
VARYING vec4 ground; // a: rockiness
VARYING vec4 trail;  // a: how plain the ruts are
VARYING vec4 fog;
#ifdef NEAR
VARYING float across;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndWetness;
layout(location = 2) in vec4 groundPaint;
layout(location = 3) in vec4 trailPaint;
layout(location = 4) in vec2 vergeAndAcross;

uniform vec4 mapEdges; // least x and z, then most
uniform float apronWidth;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    point = vec4(position, vergeAndAcross.x);
    facing = vec4(normalAndWetness.xyz * 2.0 - 1.0, normalAndWetness.w);
    ground = groundPaint;
    trail = trailPaint;
    fog = fogBefore(position);
    float beyondMap = length(position.xz - clamp(position.xz, mapEdges.xy, mapEdges.zw));
    fog.a = mix(fog.a, 1.0, saturate(beyondMap / apronWidth));
#ifdef NEAR
    across = vergeAndAcross.y;
#endif
}
#else
#include "shadow.glsl"

const float RutFromCentre = 0.85;
const float RutHalfWidth = 0.36;

// r: soft patches, g: a mosaic of flat cells, ba: the patches' slope.
uniform sampler2D grain;

out vec4 pixel;

float strata(float height) {
    float layer = fract(height);
    return 0.92 + 0.07 * ramp(0.0, 0.06, layer) * ramp(0.55, 0.49, layer) + 0.1 * abs(fract(height * 0.37) - 0.5);
}

void main() {
    vec3 ray = point.xyz - eye;
    float distance = length(ray);
    ray /= distance;
    float nearness = nearnessAt(distance);

    // Height shears the noise, so that it does not run in streaks down a cliff.
    vec2 place = point.xz + point.y * vec2(0.55, -0.4);
    vec4 broad = texture(grain, place * (1.0 / 53.0)) - 0.5;
    vec4 fine = vec4(0.0);
#ifdef NEAR
    fine = (texture(grain, place.yx * (1.0 / 6.1)) - 0.5) * nearness;
#endif

    float rock = ramp(0.38, 0.56, ground.a + broad.r * 0.3 + fine.r * 0.15);
    float patches = ramp(-0.03, 0.03, broad.r + fine.r * 0.3 + fine.g * 0.08) - 0.5;
    vec3 turf = ground.rgb * (1.0 + patches * vec3(0.085, 0.06, 0.02) + broad.r * 0.1 + fine.g * 0.1 + fine.r * 0.08);
    vec3 stone = trail.rgb * (strata(point.y * 0.36 + broad.r * 1.1 + fine.r * 0.06) + broad.g * 0.08 + fine.r * 0.12);
    vec3 paint = mix(turf, stone, rock);

    float verge = point.w + broad.r * 1.3 + fine.r * 1.1 + fine.g * 0.3;
    float onTrail = saturate(0.5 - verge / (0.04 + distance * 0.006));
    float pebbles = ramp(0.43, 0.46, fine.g) - ramp(-0.44, -0.47, fine.g);
    vec3 dirt = trail.rgb * (1.0 + broad.r * 0.2 + fine.r * 0.14 + fine.g * 0.05 + pebbles * 0.1 - ramp(-0.7, 0.0, verge) * 0.1);

    vec3 facet = normalize(cross(dFdy(point.xyz), dFdx(point.xyz)));
    vec3 up = mix(facing.xyz, facet, mix(0.3 + 0.6 * rock, 0.1, onTrail));
    up.xz += fine.ba * mix(0.2, 0.3, onTrail) + broad.ba * 0.12;

    float rut = 0.0;
#ifdef NEAR
    float offRut = (abs(across + broad.r * 0.5) - RutFromCentre + fine.r * 0.22) / RutHalfWidth;
    rut = ramp(1.0, 0.65, abs(offRut)) * trail.a * nearness * onTrail;
    float ridge = ramp(0.6, 0.0, abs(abs(offRut) - 1.3)) * trail.a * nearness;
    dirt *= 1.0 + ridge * 0.08 - rut * (0.19 + broad.b * 0.2 + fine.g * 0.08);
#endif
    paint = mix(paint, dirt, onTrail);
    up = normalize(up);

    float sunshine = sunshineAt(point.xyz, nearness);
    vec3 light = shadeLight(up) + sunOn(up) * sunshine;
#ifdef LAMPS
    light += lampLight(point.xyz, up) * nearness;
#endif
    vec3 seen = paint * sqrt(light);

    // Water stands in the hollows and the ruts, and the rest only glistens.
    float puddle = ramp(0.9, 0.96, facing.w * (0.8 - broad.r * 0.9 - fine.r * 0.45 + rut * 0.25));
    vec3 mirrored = reflect(ray, mix(up, facing.xyz, puddle * 0.8));
    float grazing = 1.0 - saturate(-dot(ray, up));
    grazing *= grazing;
    float glint = ramp(0.9, 1.0, dot(mirrored, sunDirection));
    seen = mix(seen, skyTowards(mirrored), (facing.w * 0.14 + puddle * 0.42) * (0.15 + grazing * 0.85));
    seen += sunlight * (glint * glint * facing.w * sunshine * 0.3);

    pixel = vec4(mix(seen, fog.rgb, fog.a), 1.0);
}
#endif
