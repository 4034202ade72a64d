using Mudline.Content.Props.Nature;

namespace Mudline.Content.Landscape;

/// <summary>A place where something might grow, and what it has to offer.</summary>
internal readonly struct Site(Land land, Vector2 place)
{
    private const float FarAway = 90;
    private const float Draught = 0.25f;

    private readonly Lie lie = land.Lies.At(place);
    private readonly Vector3 normal = land.Field.NormalAt(place);
    private readonly float woods = land.WoodsAt(place);
    private readonly float waterDepth = land.WaterDepthAt(place);

    public int PickBiome(float lot)
    {
        // Cubed, as the ground's colour changes sooner than the shares do: no cactus is to stand in snow.
        var (biome, odds) = (0, lie.Biomes * lie.Biomes * lie.Biomes);
        lot *= Vector4.Sum(odds);
        while (biome < land.Lies.Biomes.Count - 1 && (lot -= odds[biome]) >= 0) biome++;
        return biome;
    }

    /// <summary>From 0 where it never grows to about 1 where it thrives.</summary>
    public float Favour(Growth growth, int patchSeed)
    {
        var isTree = growth.Kind is { Storey: Storey.Canopy, Solid.Tag: Tags.Tree };
        var patchSize = growth.Kind.Storey == Storey.Canopy ? 60 : 16;
        return (isTree ? float.Lerp(lie.Trees, 1, Maths.InverseLerp(FarAway, 2 * FarAway, lie.Verge)) : 1) * growth.Habitat switch
        {
            Habitat.Woods => woods,
            Habitat.Glades => 1 - woods,
            Habitat.Patches => Maths.SmoothStep(0.1f, 0.4f, Noise.At(place / patchSize, 50 + patchSeed)),
            Habitat.Shore => Maths.SmoothStep(-0.9f, -0.3f, waterDepth),
            Habitat.Steeps => Maths.SmoothStep(0.85f, 0.7f, normal.Y) * Maths.SmoothStep(FarAway, FarAway / 2, lie.Verge),
            _ => 1,
        };
    }

    /// <summary>A copy that stands here, unless it is too steep, too wet or too near a trail.</summary>
    public Scatter.Copy? Grow(Growth growth, ref Lots lots)
    {
        var (kind, size) = (growth.Kind, lots.Next());
        var scale = float.Lerp(kind.Scale.X, kind.Scale.Y, size * (0.4f + 0.6f * size));
        if (normal.Y < Maths.Cos(kind.Steepest) || waterDepth > kind.Wading) return null;
        if (land.VergeAt(place) < kind.Clearance * Math.Max(scale, 0.8f)) return null;
        if (kind.Floats) return waterDepth < Draught ? null : Afloat(growth, scale, ref lots);

        // Far woods are thinner, so their trees are larger to close the gaps.
        if (kind.Storey == Storey.Canopy) scale *= 1 + 0.3f * Maths.InverseLerp(FarAway, 2 * FarAway, lie.Verge);
        var up = Vector3.Lerp(Vector3.UnitY, normal, kind.Lean) + new Vector3(lots.Next() - 0.5f, 0, lots.Next() - 0.5f) * 0.09f;
        var rotation = Rotations.LookAlong(Vector3.Cross(Vectors.FromHeading(lots.Next() * 360), up), up);

        // Sunk until its downhill side meets the slope.
        var sunk = normal.Flat().Length() / normal.Y * (1 - kind.Lean) * (kind.Solid?.Radius ?? 0) * scale * 0.75f;
        return new Scatter.Copy(land.Ground(place) - Vector3.UnitY * sunk, scale, rotation, (growth.Tint * Variation(kind.Variety, ref lots)).Pack());
    }

    private Scatter.Copy Afloat(Growth growth, float scale, ref Lots lots) =>
        new(land.Waterline(place), scale, Rotations.FromEuler(0, lots.Next() * 360, 0), (growth.Tint * Variation(growth.Kind.Variety, ref lots)).Pack());

    private static Colour Variation(float variety, ref Lots lots) =>
        new Colour(1 - variety * lots.Next(), 1 - variety * 0.3f, 1 - variety * lots.Next()).Shade(1 - variety * 0.6f * lots.Next());
}
