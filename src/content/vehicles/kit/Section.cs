namespace Mudline.Content.Vehicles;

/// <summary>A cut across a hull. With a <paramref name="Floor"/> the hull is open from here to the next section, down to that height.</summary>
public readonly record struct Section(float Z, float HalfWidth, float Sill, float Top, float? Floor = null)
{
    private const float Crown = 0.025f;

    /// <summary>The right half, from the middle of the underside over the sill and the shoulder to the middle of the top.</summary>
    public Vector3[] Outline()
    {
        var curve = Math.Min(1, (Top - Sill) / 0.45f);
        return
        [
            new(0, Sill, Z), new(HalfWidth - 0.06f * curve, Sill, Z), new(HalfWidth, Sill + 0.14f * curve, Z), new(HalfWidth, Top - 0.15f * curve, Z),
            new(HalfWidth - 0.03f, Top - 0.045f * curve, Z), new(HalfWidth - 0.1f, Top, Z), new(0, Top + Crown, Z),
        ];
    }
}
