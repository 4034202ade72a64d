/*
 * Holds the ready-made lights a level can be set in, each a sky and a fog density. Lit fills in
 * the sun's place and the five main colours, and a preset then overrides what else it needs, such
 * as clouds, mountains or bounce. WithSun and Blended return changed copies, so the shared presets
 * stay as they are, and ToAtmosphere turns the result into what the scene uses.
 */
namespace Mudline.Content.Landscape;

/// <summary>A time of day and its weather.</summary>
public sealed record Daylight(Sky Sky, float FogDensity)
{
    /// <summary>
    /// Sets nothing beyond what Lit takes, so clouds, mountains and bounce keep the sky's defaults.
    /// </summary>
    public static Daylight Morning { get; } = new(
        Lit(height: 33, bearing: 125, sun: 0xFFE6BC, shade: 0x9AB0D0, zenith: 0x4585D2, horizon: 0xD3E2E8), 0.0024f);

    /// <summary>
    /// The "with" changes the sky that Lit returns, not the Daylight around it. The fog is the
    /// second argument.
    /// </summary>
    public static Daylight Noon { get; } = new(
        Lit(height: 60, bearing: 140, sun: 0xFFF4DE, shade: 0x9AB0D0, zenith: 0x2F74D0, horizon: 0xC2DDF0) with { CloudCover = 0.25f }, 0.0017f);

    /// <summary>Noon over a desert, where the glowing ground lights the shade.</summary>
    public static Daylight Heat { get; } = new(
        Lit(height: 62, bearing: 140, sun: 0xFFF0D4, shade: 0xB4B4C4, zenith: 0x2F7CD0, horizon: 0xE6DCC8)
            with
        { Mountains = Colour.Hex(0xB58A7C), MountainSnow = 0, CloudCover = 0.15f, Bounce = Colour.Hex(0xB88860) }, 0.0017f);

    public static Daylight Sunset { get; } = new(
        Lit(height: 19, bearing: -50, sun: 0xFFC47C, shade: 0xC8B2B8, zenith: 0x5A5C9E, horizon: 0xF9B878)
            with
        { Clouds = Colour.Hex(0xFFC3A0), Mountains = Colour.Hex(0x8A6480), MountainSnow = 0, Bounce = Colour.Hex(0x80583C) }, 0.0022f);

    /// <summary>
    /// The lowest sun of the presets, at 9 degrees, in fog nearly three times as dense as at
    /// sunset.
    /// </summary>
    public static Daylight Dusk { get; } = new(
        Lit(height: 9, bearing: 22, sun: 0xE89860, shade: 0x8E96B8, zenith: 0x252C60, horizon: 0xB88C8C)
            with
        {
            Clouds = Colour.Hex(0xC8808C),
            Mountains = Colour.Hex(0x54486E),
            MountainHeight = 0.55f,
            MountainSnow = 0,
            CloudCover = 0.4f,
            Night = 0.25f,
        }, 0.006f);

    /// <summary>
    /// The sunlight is darker than the shade's colour, so the light comes mostly from the sky
    /// although the sun stands at 50 degrees. The fog is the densest of the presets.
    /// </summary>
    public static Daylight Storm { get; } = new(
        Lit(height: 50, bearing: 120, sun: 0x7E828C, shade: 0x9CA6BA, zenith: 0x3C4252, horizon: 0x868C9A)
            with
        { Clouds = Colour.Hex(0x5E6472), Mountains = Colour.Hex(0x565E70), CloudCover = 0.95f }, 0.007f);

    /// <summary>The white sky that snow falls from.</summary>
    public static Daylight Overcast { get; } = new(
        Lit(height: 35, bearing: 110, sun: 0xB8B2A8, shade: 0xB8C4D8, zenith: 0x8EA2BE, horizon: 0xD8E0EA)
            with
        { Clouds = Colour.Hex(0xE2E7EE), MountainSnow = 0.85f, CloudCover = 0.85f, Bounce = Colour.Hex(0x9AA4B4) }, 0.005f);

    /// <summary>
    /// The sun's fields carry a blue light from low in the sky here, so night needs no light source
    /// of its own.
    /// </summary>
    public static Daylight Night { get; } = new(
        Lit(height: 14, bearing: 20, sun: 0x7490D8, shade: 0x405494, zenith: 0x070C26, horizon: 0x284070)
            with
        { Clouds = Colour.Hex(0x35425F), Mountains = Colour.Hex(0x141D36), CloudCover = 0.25f, Night = 1, Bounce = Colour.Hex(0x1A2030) }, 0.005f);

    /// <summary>
    /// Fog takes the horizon's colour, so that far ground fades into the sky without an edge. It is
    /// read at each call, so a blended light gets a matching fog.
    /// </summary>
    public Atmosphere ToAtmosphere() => new() { Sky = Sky, FogColour = Sky.Horizon, FogDensity = FogDensity };

    /// <summary>The same light from another part of the sky, in degrees above the horizon and as a heading.</summary>
    public Daylight WithSun(float height, float bearing) => this with { Sky = Sky with { SunDirection = Towards(height, bearing) } };

    /// <summary>Part of the way to another light, from 0 to 1.</summary>
    public Daylight Blended(Daylight other, float amount) => new(Sky.Lerp(Sky, other.Sky, amount), Maths.Lerp(FogDensity, other.FogDensity, amount));

    private static Sky Lit(float height, float bearing, uint sun, uint shade, uint zenith, uint horizon) => new()
    {
        SunDirection = Towards(height, bearing),
        Sunlight = Colour.Hex(sun),
        Skylight = Colour.Hex(shade),
        Zenith = Colour.Hex(zenith),
        Horizon = Colour.Hex(horizon),
    };

    /// <summary>
    /// Splits the direction into a level part and a rise: at a height of 60 degrees it is 0.5 along
    /// the heading and 0.87 up. At 90 the heading no longer matters.
    /// </summary>
    private static Vector3 Towards(float height, float bearing) => Vectors.FromHeading(bearing) * Maths.Cos(height) + Vector3.UnitY * Maths.Sin(height);
}
