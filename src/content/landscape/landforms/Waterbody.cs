namespace Mudline.Content.Landscape;

/// <summary>A landform that holds water, level all over.</summary>
public abstract record Waterbody(Vector2 Centre, float Reach, float Level) : Landform(Centre, Reach)
{
    public Colour Colour { get; init; } = Colour.Hex(0x2F7F8C);

    /// <summary>The depth in metres at which the bottom is lost from sight. At 0 the water is opaque up to its edge, and has no foam.</summary>
    public float Clarity { get; init; } = 0.9f;

    /// <summary>Metres a second on the map.</summary>
    public Vector2 Flow { get; init; } = new(0.15f, 0.1f);

    /// <summary>Metres from the water's edge, negative on the water.</summary>
    public abstract float ShoreDistance(Vector2 place);

    /// <summary>Raises low ground just enough to hold the water in.</summary>
    protected void Dam(float shoreDistance, ref Spot spot)
    {
        const float Freeboard = 0.45f;
        spot.Height = Math.Max(spot.Height, float.Lerp(Level + Freeboard, spot.Height, Maths.SmoothStep(7, 34, shoreDistance)));
        if (shoreDistance < 7) spot.WaterLevel = Level;
    }
}
