// Particles, ribbons and sprites. Colours come out multiplied by their alpha, so glowing and covering ones share a draw.

#include "frame.glsl"

VARYING vec4 paint;
VARYING vec3 spot; // xy: from -1 to 1 across the quad, z: softness

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 look; // softness, glow, how much it adds, how much fog hides it

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    vec3 up = vec3(0.0, 1.0, 0.0);
    vec3 light = sqrt(shadeLight(up) + sunlight * 0.45 + lampLight(position, up));
    vec4 fog = fogBefore(position);
    vec3 seen = mix(colour.rgb * mix(light, vec3(1.0), look.y), fog.rgb * (1.0 - look.z), fog.a * look.w);
    paint = vec4(seen, 1.0 - look.z) * colour.a;
    spot = vec3(corner, look.x);
}
#else
uniform sampler2D picture;

out vec4 pixel;

void main() {
#ifdef TEXTURED
    vec4 texel = texture(picture, spot.xy * vec2(0.495, -0.495) + 0.5);
    pixel = paint * vec4(texel.rgb, 1.0) * texel.a;
#else
    float inside = saturate(1.0 - dot(spot.xy, spot.xy));
    pixel = paint * mix(1.0, inside * inside * (3.0 - 2.0 * inside), spot.z);
#endif
}
#endif
