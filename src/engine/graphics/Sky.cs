namespace Mudline.Engine.Graphics;

/// <summary>A sky and the daylight that comes from it.</summary>
public sealed record Sky
{
    public Colour Zenith { get; init; } = Colour.Hex(0x3F7FD0);
    public Colour Horizon { get; init; } = Colour.Hex(0xC4DCEB);

    /// <summary>Towards the sun, or the moon at night.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.5f, 0.7f, -0.4f));

    public Colour Sunlight { get; init; } = Colour.Hex(0xFFF0D2);

    /// <summary>The light in the shade, on faces that look up.</summary>
    public Colour Skylight { get; init; } = Colour.Hex(0x8CA5C8);

    /// <summary>The light in the shade, on faces that look down.</summary>
    public Colour Bounce { get; init; } = Colour.Hex(0x6B6350);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Colour Clouds { get; init; } = Colour.White;

    /// <summary>From 0 by day to 1 for stars, and a moon in place of the sun.</summary>
    public float Night { get; init; }

    /// <summary>The far ranges round the horizon.</summary>
    public Colour Mountains { get; init; } = Colour.Hex(0x6F8CAA);

    /// <summary>Scales them: lower over flat country, or when seen from a greater height.</summary>
    public float MountainHeight { get; init; } = 1;

    /// <summary>How much of their height lies under snow, from 0 to 1.</summary>
    public float MountainSnow { get; init; } = 0.3f;

    /// <summary>The sun stays where it is in the first: moving it would redraw every shadow on the map.</summary>
    public static Sky Lerp(Sky from, Sky to, float amount) => new()
    {
        Zenith = Colour.Lerp(from.Zenith, to.Zenith, amount),
        Horizon = Colour.Lerp(from.Horizon, to.Horizon, amount),
        SunDirection = from.SunDirection,
        Sunlight = Colour.Lerp(from.Sunlight, to.Sunlight, amount),
        Skylight = Colour.Lerp(from.Skylight, to.Skylight, amount),
        Bounce = Colour.Lerp(from.Bounce, to.Bounce, amount),
        CloudCover = Maths.Lerp(from.CloudCover, to.CloudCover, amount),
        Clouds = Colour.Lerp(from.Clouds, to.Clouds, amount),
        Night = Maths.Lerp(from.Night, to.Night, amount),
        Mountains = Colour.Lerp(from.Mountains, to.Mountains, amount),
        MountainHeight = Maths.Lerp(from.MountainHeight, to.MountainHeight, amount),
        MountainSnow = Maths.Lerp(from.MountainSnow, to.MountainSnow, amount),
    };
}
