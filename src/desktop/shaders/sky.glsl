// All that lies behind the far ranges: the gradient, the sun or the moon and stars, and a sheet of cloud.

#include "frame.glsl"

VARYING vec3 ray;

#ifdef VERTEX
#include "screen.glsl"

uniform mat4 screenToRay;

void main() {
    gl_Position = vec4(screenCorner(), 1.0, 1.0);
    ray = (screenToRay * vec4(screenCorner(), 1.0, 0.0)).xyz;
}
#else
uniform sampler2D grain;

out vec4 pixel;

float starsTowards(vec3 direction) {
    vec3 grid = direction * 90.0;
    vec3 lot = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    lot += dot(lot, lot.yxz + 33.33);
    lot = fract((lot.xxy + lot.yxx) * lot.zyx);
    return ramp(0.2, 0.05, length(fract(grid) - 0.25 - lot * 0.5)) * ramp(0.8, 1.0, fract(lot.x * 17.0 + lot.y * 5.0));
}

vec3 withSunOrMoon(vec3 sky, vec3 direction) {
    float alignment = saturate(dot(direction, sunDirection));
    float halo = 0.004 / (1.004 - alignment);
    float disc = ramp(0.99935, 0.99945, alignment);
    float crescent = ramp(0.99955, 0.99945, dot(direction, normalize(sunDirection + vec3(0.016, 0.012, 0.0))));
    vec3 face = mix(sqrt(sunlight) + 0.35, vec3(0.93, 0.95, 1.0), night);
    return mix(sky + sqrt(sunlight) * halo * 0.5, face, disc * mix(1.0, 0.12 + 0.88 * crescent, night));
}

vec4 cloudTowards(vec3 direction) {
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.22) * 0.085 + time * vec2(0.0006, 0.0003);
    vec4 bank = textureLod(grain, place, 0.0);
    vec4 billow = textureLod(grain, place * 3.7 + time * 0.0008, 0.0);
    float thickness = bank.r * 0.8 + billow.r * 0.2 - mix(0.74, 0.2, cloudCover);

    // The noise's slope says which way a cloud's side faces: those towards the sun and the zenith are bright.
    vec2 slope = bank.ba + billow.ba * 0.5 - 0.75;
    float belly = saturate(thickness * 2.6 + dot(slope, sunDirection.xz * 0.4 - direction.xz * 0.8) * 0.9);
    vec3 colour = mix(clouds, clouds * mix(horizon, zenith, 0.3) * 0.45 + clouds * 0.48, belly);
    return vec4(colour, smoothstep(0.0, 0.045, thickness) * ramp(0.02, 0.16, direction.y) * 0.95);
}

void main() {
    vec3 direction = normalize(ray);
    vec3 clear = skyTowards(direction);
    vec3 sky = withSunOrMoon(clear + starsTowards(direction) * night, direction);
    sky = mix(clear, sky, clearness * ramp(1.0, 0.7, cloudCover));
    vec4 cloud = cloudTowards(direction);
    sky = mix(sky, cloud.rgb, cloud.a * (0.25 + 0.75 * clearness));
    sky = mix(sky, hazeTowards(vec3(direction.x, min(direction.y, 0.0), direction.z)), ramp(mix(0.6, 0.1, clearness), 0.0, direction.y));
    pixel = vec4(mix(sky, background.rgb, background.a), 1.0);
}
#endif
