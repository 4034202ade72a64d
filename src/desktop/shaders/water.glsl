// Ripples drift across each other and mirror the sky; the shallows are clear and the shore foams.

#include "frame.glsl"
#include "shadow.glsl"

VARYING vec3 point;
VARYING vec4 paint; // a: depth, 0 at the shore
VARYING vec2 pictureAt;
VARYING vec4 fog;

#ifdef VERTEX
#include "placement.glsl"

uniform vec4 tint;
uniform vec2 textureOffset;

void main() {
    point = placedPosition();
    gl_Position = viewProjection * vec4(point, 1.0);
    lookForShadowsAt(point);
    paint = vec4(colour.rgb * tint.rgb, colour.a);
    fog = fogBefore(point);
    pictureAt = uv + textureOffset;
}
#else
uniform sampler2D grain;
uniform sampler2D picture;
uniform sampler2D normalMap;

out vec4 pixel;

void main() {
    vec4 swell = texture(grain, point.xz * 0.045 + time * vec2(0.011, 0.016));
    vec4 ripple = texture(grain, point.zx * 0.11 - time * vec2(0.034, 0.009));
    vec2 slope = (swell.ba + ripple.ab - 1.0) * 0.42;
    vec3 body = paint.rgb;
#ifdef TEXTURED
    slope += (texture(normalMap, pictureAt).xy - 0.5) * 0.35;
    body *= texture(picture, pictureAt).rgb;
#endif
    vec3 up = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 ray = normalize(point - eye);
    vec3 mirrored = reflect(ray, up);
    mirrored.y = abs(mirrored.y);

    float nearness = nearnessAt(distance(point, eye));
    float sun = sunshine(nearness);
    vec3 light = shadeLight(up) + sunOn(up) * sun;
#ifdef LAMPS
    light += lampLight(point, up) * nearness;
#endif
    light = sqrt(light);

    float depth = paint.a;
    float grazing = 1.0 - saturate(-dot(ray, up));
    grazing *= grazing;
    float mirroring = 0.08 + 0.62 * grazing * grazing;
    vec3 seen = mix(body * light * (1.2 - 0.4 * depth), skyTowards(mirrored), mirroring);
    float glint = ramp(0.985, 0.997, dot(mirrored, sunDirection)) * sun;

    float lapping = depth + (ripple.r + swell.r - 1.0) * 0.22;
    float foam = ramp(0.13, 0.09, lapping) * 0.75 + ramp(0.72, 0.76, ripple.r * 0.6 + swell.r * 0.5) * 0.14;
    seen = mix(seen + sunlight * glint * 0.7, light * 0.92, foam);

    float cover = saturate(0.4 + depth * 0.62 + mirroring * 0.5 + foam + fog.a);
    pixel = vec4(mix(seen, fog.rgb, fog.a), cover * ramp(0.0, 0.035, depth));
}
#endif
