// All that lies behind the far ranges: the gradient, the sun or the moon and stars, and a sheet of cloud.

#include "frame.glsl"

VARYING vec3 ray;
VARYING vec4 air;   // a: how well the sun and stars show
VARYING vec4 cloud; // a: how well the clouds show
VARYING vec3 cloudBelly;
flat VARYING vec4 sunAndCover;
flat VARYING vec2 drift;

#ifdef VERTEX
layout(location = 0) in vec3 position;

vec3 flashed(vec3 colour) { return mix(colour, background.rgb, background.a); }

void main() {
    gl_Position = (viewProjection * vec4(position, 0.0)).xyww;
    ray = position;
    float open = clearness * ramp(1.0, 0.7, cloudCover);
    vec3 glow = sqrt(sunlight) * (0.008 / (1.03 - dot(ray, sunDirection)) * open);
    float hazy = ramp(mix(0.6, 0.1, clearness), 0.0, ray.y);
    air = vec4(flashed(mix(skyTowards(ray) + glow, hazeTowards(vec3(ray.x, min(ray.y, 0.0), ray.z)), hazy)), open * (1.0 - hazy));
    cloud = vec4(flashed(clouds + glow * 0.5), ramp(0.03, 0.2, ray.y) * (1.0 - hazy) * mix(0.3, 0.96, clearness));
    cloudBelly = flashed(clouds * (mix(horizon, zenith, 0.35) * 0.42 + 0.55));
    sunAndCover = vec4(sunDirection, mix(0.8, 0.16, cloudCover));
    drift = time * vec2(0.0012, 0.0005);
}
#else
uniform sampler2D picture;

out vec4 pixel;

#ifdef NIGHT
float starsTowards(vec3 direction) {
    vec3 grid = direction * 90.0;
    vec3 lot = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    lot += dot(lot, lot.yxz + 33.33);
    lot = fract((lot.xxy + lot.yxx) * lot.zyx);
    return ramp(0.2, 0.05, length(fract(grid) - 0.25 - lot * 0.5)) * ramp(0.75, 1.0, fract(lot.x * 17.0 + lot.y * 5.0));
}
#endif

vec3 skyLights(vec3 direction) {
    float alignment = dot(direction, sunAndCover.xyz);
    float disc = ramp(0.99935, 0.99945, alignment);
    float halo = 0.001 / (1.002 - alignment);
#ifdef NIGHT
    float crescent = ramp(0.99955, 0.99945, dot(direction, normalize(sunAndCover.xyz + vec3(0.016, 0.012, 0.0))));
    return vec3(0.85, 0.9, 1.0) * (halo * 0.3 + mix(starsTowards(direction) * night, crescent, disc));
#else
    return vec3(1.0, 0.9, 0.7) * (disc + halo);
#endif
}

void main() {
    vec3 direction = normalize(ray);
    vec3 sky = min(air.rgb + skyLights(direction) * air.a, 1.0);

    // Where there is more cloud a little higher up, we are looking at an underside.
    vec2 place = direction.xz * (0.15 / (abs(direction.y) + 0.3));
    float thickness = texture(picture, place + drift).r - sunAndCover.w;
    float above = texture(picture, place * 0.95 + drift).r - sunAndCover.w;
    vec3 colour = mix(cloud.rgb, cloudBelly, saturate(above * 3.5 - thickness * 1.5 + 0.2));
    pixel = vec4(mix(sky, colour, ramp(0.0, 0.035, thickness) * cloud.a), 1.0);
}
#endif
