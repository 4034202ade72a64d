using Mudline.Content.Landscape;
using Mudline.Game;

namespace Mudline.Content.Levels;

/// <summary>A natural arch over the trail, banded in the colours of the biome's rock.</summary>
/// <param name="Height">To the middle of its crown.</param>
public sealed record RockArch(float At, float Height) : Feature
{
    private const int Segments = 18;
    private const int Sides = 7;
    private const float FootGirth = 4.4f;
    private const float CrownGirth = 1.9f;
    private const float Sunk = 5;
    private const float Verge = 2.2f;

    public override void Build(LevelSite site)
    {
        var (point, palette) = (site.Route.At(At), site.BiomeAt(At).Palette);
        var arch = site.Root.CreateChild("Rock arch");
        (arch.Tag, arch.Pose) = (Tags.Rock, new Pose(point.Position, point.Heading));
        Vector3[][] rings = [.. Enumerable.Range(0, Segments + 1).Select(ring => RingOf(ring, point.Width / 2 + Verge + FootGirth))];
        arch.Add(new Model(MeshBuilder.Build(mesh =>
        {
            for (var ring = 0; ring < Segments; ring++) mesh.Loft(BandOf(palette, Math.Min(ring, Segments - 1 - ring)), rings[ring..(ring + 2)], capped: false);
        })));
        arch.Add(new ObstacleCollider([.. rings.Zip(rings.Skip(1), (near, far) => new Obstacle([.. near, .. far], arch.Pose))]));
    }

    private static Paint BandOf(Palette palette, int band) => Colour.Lerp(palette.Rock, palette.Strata, band * 0.37f % 1).Shade(1.08f);

    private Vector3[] RingOf(int ring, float halfSpan)
    {
        var (angle, random) = (180f * ring / Segments, new RandomStream(ring + (int)At));
        var rise = MathF.Sqrt(MathF.Abs(Maths.Sin(angle)));
        var centre = new Vector3(halfSpan * Maths.Cos(angle), (Height + Sunk) * MathF.Pow(rise, 1.5f) - Sunk, 0);
        var pose = new Pose(centre, Rotations.LookAlong(new Vector3(-Maths.Sin(angle), Maths.Cos(angle), 0), Vector3.UnitZ));
        var girth = float.Lerp(FootGirth, CrownGirth, rise * rise * rise) * random.Range(0.88f, 1.15f) * (1 + 0.18f * Maths.Cos(angle));
        return [.. Solids.Ring(pose, girth, Sides).Select(corner => corner + random.InBox(new Vector3(0.4f)))];
    }
}
