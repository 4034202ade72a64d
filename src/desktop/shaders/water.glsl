// Ripples drift across each other and mirror the sky; the shallows are clear and the shore foams.

#include "frame.glsl"
#include "shadow.glsl"

VARYING vec3 point;
VARYING vec4 paint; // a: depth, 0 at the shore
VARYING vec4 fog;
flat VARYING vec3 shade;
flat VARYING vec3 sunGain;
flat VARYING vec3 lowSky;
flat VARYING vec3 highSky;
#ifdef TEXTURED
VARYING vec2 pictureAt;
#endif

#ifdef VERTEX
#include "placement.glsl"

uniform vec4 tint;
uniform vec2 textureOffset;

void main() {
    const vec3 Up = vec3(0.0, 1.0, 0.0);
    point = placedPosition();
    gl_Position = viewProjection * vec4(point, 1.0);
    lookForShadowsAt(point);
    paint = vec4(colour.rgb * tint.rgb, colour.a);
    fog = fogBefore(point);
    shade = sqrt(shadeLight(Up));
    sunGain = sqrt(shadeLight(Up) + sunOn(Up)) - shade;
    lowSky = skyTowards(Up * 0.03);
    highSky = skyTowards(Up * 0.4);
#ifdef TEXTURED
    pictureAt = uv + textureOffset;
#endif
}
#else
uniform sampler2D grain;
uniform sampler2D picture;
uniform sampler2D normalMap;

out vec4 pixel;

void main() {
    vec4 swell = texture(grain, point.xz * 0.035 + time * vec2(0.009, 0.013)) - 0.5;
    vec4 ripple = texture(grain, point.zx * 0.085 - time * vec2(0.03, 0.008)) - 0.5;
    vec2 slope = (swell.ba + ripple.ab) * 0.3;
    vec3 body = paint.rgb;
#ifdef TEXTURED
    body *= texture(picture, pictureAt).rgb;
#endif
#ifdef BUMPY
    slope += (texture(normalMap, pictureAt).xy - 0.5) * 0.3;
#endif
    vec3 up = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 ray = normalize(point - eye);
    vec3 mirrored = reflect(ray, up);

    float nearness = nearnessAt(distance(point, eye));
    float sun = sunshine(nearness);
    vec3 light = shade + sunGain * sun;
#ifdef LAMPS
    light = sqrt(light * light + lampLight(point, up) * nearness);
#endif

    float depth = paint.a;
    float grazing = 1.0 - saturate(-dot(ray, up));
    grazing *= grazing;
    float mirroring = 0.08 + 0.6 * grazing * grazing;
    vec3 seen = mix(body * light * (1.2 - 0.4 * depth), mix(lowSky, highSky, saturate(mirrored.y * 3.0)), mirroring);
    seen += sunGain * (ramp(0.985, 0.997, dot(mirrored, sunDirection)) * sun * 1.6);

    float crests = ripple.r + swell.r;
    float foam = ramp(0.12, 0.09, depth + crests * 0.22) * 0.75 + ramp(0.03, 0.012, abs(crests - 0.16)) * 0.16;
    seen = mix(seen, light * 0.92, foam);

    float cover = saturate(0.4 + depth * 0.62 + mirroring * 0.5 + foam + fog.a);
    pixel = vec4(mix(seen, fog.rgb, fog.a), cover * ramp(0.0, 0.035, depth));
}
#endif
