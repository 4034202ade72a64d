/*
 * Models a broken tower with a crumbling wall, and a ring of standing stones. The ring's boxes and
 * its mesh both take their places from FootOf, so a stone and its box can't drift apart. The
 * keep's boxes are written by hand and must be kept in step with its model.
 */
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>Stonework from long before there was a road.</summary>
public static class Ruins
{
    private const float KeepRadius = 5;
    private const float CircleRadius = 7;
    private const int CircleStones = 9;

    private static readonly Paint Weathered = Colour.Hex(0x9A9CA0);

    public static Prop Keep { get; } = new("Ruined keep", ModelKeep) { Tag = Tags.Rock, Boxes = [Prop.Standing(9, 14, 9), Prop.Standing(11, 4, 1.5f, x: 10)] };

    public static Prop StoneCircle { get; } = new("Stone circle", ModelCircle)
    {
        Tag = Tags.Rock,
        Boxes = [.. Enumerable.Range(0, CircleStones).Select(FootOf).Select(foot => Prop.Standing(1.4f, 4, 1.4f, foot.X, foot.Z))],
        ViewDistance = 240,
    };

    private static Vector3 FootOf(int stone) => Vectors.FromHeading(360f * stone / CircleStones) * CircleRadius;

    private static void ModelKeep(MeshBuilder mesh)
    {
        for (var side = 0; side < 14; side++)
        {
            using var _ = mesh.OnWall(360f * side / 14, KeepRadius);
            // The rim is highest, about 19, towards 60 degrees and lowest, about 11, opposite; odd
            // sides add 1.4 for a toothed edge.
            var height = 15 + 4 * Maths.Cos(360f * side / 14 - 60) + side % 2 * 1.4f;
            mesh.Block(Weathered.Varied(side), new(0, -5, -0.6f), new(2.35f, height + 5, 1.2f));
            if (side % 2 == 0) mesh.Panel(Soot, new(0, 6 + side % 4 * 1.8f, 0.03f), 0.6f, 1.9f);
        }

        // The tops fall in pairs as the wall runs out: 8, 8.2, 5.8, 6, 3.6 and 3.8 metres, once
        // the 5 below ground are taken off.
        for (var bay = 0; bay < 6; bay++)
            mesh.Block(Weathered.Shade(0.9f).Varied(bay), new(KeepRadius + 0.5f + bay * 1.8f, -5, 0), new(1.8f, 13 - bay * 1.1f + bay % 2 * 1.3f, 1.3f));
    }

    private static void ModelCircle(MeshBuilder mesh)
    {
        for (var stone = 0; stone < CircleStones; stone++)
        {
            var carriesLintel = stone % 3 == 0;
            var height = stone % 3 == 2 ? 3 : 4.4f;
            using (mesh.At(FootOf(stone), new(3 * Maths.Sin(stone * 100), 360f * stone / CircleStones, 3 * Maths.Cos(stone * 70))))
                mesh.Box(Weathered.Varied(stone), new(0, height / 2 - 1, 0), new(1.7f, height + 2, 1), bevel: 0.25f);
            // Stones 0, 3 and 6 each reach to the next one, which is also 4.4 high. It is drawn
            // outside the using above, as both ends are measured from the circle's centre.
            if (carriesLintel) mesh.Beam(Weathered, FootOf(stone) + Vector3.UnitY * (height + 0.3f), FootOf(stone + 1) + Vector3.UnitY * (height + 0.3f), 1.1f, 0.8f);
        }
    }
}
