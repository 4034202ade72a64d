/*
 * Builds a stone arch over the trail as a tube of rings lofted from one foot to the other. RingAt
 * places and sizes each ring, Weathered roughens its corners, and BandAt colours the finished mesh
 * by height. The collider is made from the same rings, one obstacle between each two neighbours,
 * so it follows the shape that is drawn.
 */
using Mudline.Content.Landscape;
using Mudline.Game;

namespace Mudline.Content.Levels;

/// <summary>A natural arch over the trail, banded in the colours of the biome's rock.</summary>
/// <param name="Height">To the middle of its crown.</param>
public sealed record RockArch(float At, float Height) : Feature
{
    private const int Segments = 22;
    private const int Sides = 8;
    private const float FootGirth = 4.6f;
    private const float CrownGirth = 1.7f;
    private const float Sunk = 5;
    private const float Verge = 2.6f;
    private const float BandHeight = 2.6f;

    public override void Build(LevelSite site)
    {
        var (point, palette) = (site.Route.At(At), site.BiomeAt(At).Palette);
        var arch = site.Root.CreateChild("Rock arch");
        (arch.Tag, arch.Pose) = (Tags.Rock, new Pose(point.Position, point.Heading));
        // FootGirth is part of the half span because that reaches to the middle of a foot, not to
        // its inner face.
        Vector3[][] rings = [.. Enumerable.Range(0, Segments + 1).Select(ring => RingAt(180f * ring / Segments, point.Width / 2 + Verge + FootGirth))];
        var stone = MeshBuilder.Build(mesh => mesh.Loft(palette.Rock, rings, capped: false));
        arch.Add(new Model(stone.Changing(corner => corner with { Colour = BandAt(palette, corner.Position.Y).Pack() })));
        arch.Add(new ObstacleCollider([.. rings.Zip(rings.Skip(1), (near, far) => new Obstacle([.. near, .. far], arch.Pose))]));
    }

    private static Colour BandAt(Palette palette, float height) =>
        Colour.Lerp(palette.Rock, palette.Strata, Maths.SmoothStep(-0.5f, 0.5f, Noise.At(new Vector2(height / BandHeight, 0.5f))));

    // One shoulder is higher and heavier than the other, or it would look built.
    private Vector3[] RingAt(float angle, float halfSpan)
    {
        // rise is 0 at the feet and 1 at the crown. heavy goes from one sign to the other across
        // the arch, and At decides which side gets the plus: 121 % 4 is 1, so there it is the side
        // of angle 0.
        var (rise, heavy) = (MathF.Abs(Maths.Sin(angle)), Maths.Cos(angle) * ((int)At % 4 < 2 ? 1 : -1));
        // At the crown heavy is 0 and the height comes out as Height. At the feet rise is 0, which
        // leaves the uncapped ends Sunk metres below the trail.
        var centre = new Vector3(halfSpan * Maths.Cos(angle), (Height + Sunk) * MathF.Pow(rise, 0.65f) * (1 + 0.14f * heavy) - Sunk, 0);
        var pose = new Pose(centre, Rotations.LookAlong(new Vector3(-Maths.Sin(angle), Maths.Cos(angle), 0), Vector3.UnitZ));
        // At 45 degrees the plain girth is 3.15; the heavy shoulder gets 1.3 times that, about
        // 4.1, and the light one 0.7 times, about 2.2.
        var girth = float.Lerp(FootGirth, CrownGirth, rise * rise) * (1 + 0.6f * heavy * rise);
        return [.. Solids.Ring(pose, girth, Sides).Select(corner => Weathered(corner, corner - centre))];
    }

    private Vector3 Weathered(Vector3 corner, Vector3 outwards) =>
        corner + outwards * 0.3f * Noise.At(new Vector2((corner.X + corner.Z) / 5, corner.Y / 2.3f), (int)At);
}
