// Colours are multiplied by their alpha throughout.
VARYING vec2 inRaster;
VARYING vec2 inBox;
flat VARYING vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec2 cornerPosition;
layout(location = 1) in vec2 cornerInRaster;
layout(location = 2) in vec2 cornerInBox;
layout(location = 3) in vec4 cornerTint;

void main()
{
    gl_Position = vec4(cornerPosition, 0.0, 1.0);
    inRaster = cornerInRaster;
    inBox = cornerInBox;
    tint = cornerTint;
}
#endif

#ifdef FRAGMENT
uniform sampler2D raster;
uniform float fill;
uniform float shine;

out vec4 colour;

const float ShineWidth = 0.14;
const float ShineStrength = 0.5;

void main()
{
    colour = tint;
#ifdef TEXTURED
    colour *= textureLod(raster, inRaster, 0.0);
#endif
#ifdef EFFECTS
    if (fill < 1.0 && inBox.x > fill) colour = vec4(0.0);
    float fromBand = abs(inBox.x + 0.3 * inBox.y - mix(-0.3, 1.6, shine));
    colour.rgb = mix(colour.rgb, vec3(colour.a), ShineStrength * colour.a * (1.0 - smoothstep(0.0, ShineWidth, fromBand)));
#endif
}
#endif
