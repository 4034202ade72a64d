// Puts the drawn world on the screen, with its corners a little darker.

VARYING vec2 place;

#ifdef VERTEX
// One triangle that covers the screen, drawn with no vertex buffer.
void main() {
    place = vec2(gl_VertexID == 2 ? 2.0 : 0.0, gl_VertexID == 1 ? 2.0 : 0.0);
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 texel;

out vec4 pixel;

#ifdef SMOOTHED
// Finds which way an edge runs and blends each pixel with the point half a pixel along it, which takes off the steps
// and leaves the edge sharp. One side is enough, since along a straight edge both sides look alike, and a software
// rasteriser pays dearly for each fetch. Each of four neighbouring pixels looks at its own outer corner, so one fetch
// apiece shows them the edge between them.
vec3 seen() {
    vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(texture(picture, place + outwards * texel).rg, vec2(0.35, 0.65));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    float strength = length(along);
    along *= min(strength * 16.0, 1.0) * 0.5 / (strength + 0.0001) * texel;
    return texture(picture, place + along).rgb;
}
#elif defined(STRETCHED)
vec3 seen() { return texture(picture, place).rgb; }
#else
// Pixel for pixel, a plain fetch gives what filtering would, for less.
vec3 seen() { return texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb; }
#endif

void main() {
    vec2 offCentre = place - 0.5;
    float edge = dot(offCentre, offCentre);
    pixel = vec4(seen() * (1.0 - edge * edge * 0.7), 1.0);
}
#endif
