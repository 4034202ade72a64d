using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.OpenWorld;

/// <summary>Signposts that point to the districts by a colour and an emblem, which read the same in every language.</summary>
internal static class Fingerpost
{
    private const float Face = 0.07f;

    /// <summary>On the verge before a fork.</summary>
    public static Signpost At(float distance, District left, District right) => new(distance, Side.Right, Pointing((left, -90), (right, 90)));

    /// <summary>Each arm is turned by some degrees from the post's forward axis.</summary>
    public static Prop Pointing(params (District District, float Turn)[] arms) => new("Fingerpost", mesh =>
    {
        mesh.Post(DarkTimber, new(0, 4.3f, 0), 0.12f);
        mesh.Ball(White, new(0, 4.4f, 0), new(0.2f), 6, 4);
        foreach (var (index, arm) in arms.Index())
            using (mesh.At(new Pose(new Vector3(0, 3.7f - index * 0.75f, 0), arm.Turn - 90))) ModelArm(mesh, arm.District);
    })
    { Tag = Tags.Fence, Boxes = [Prop.Standing(0.4f, 4.4f, 0.4f)], ViewDistance = 160 };

    private static void ModelArm(MeshBuilder mesh, District district)
    {
        var paint = district == WorldMap.Forest ? Green : district == WorldMap.Snow ? Blue : Orange;
        Vector2[] outline = [new(0, -0.45f), new(1.7f, -0.45f), new(2.2f, 0), new(1.7f, 0.45f), new(0, 0.45f)];
        mesh.Loft(paint with { Glow = 0.2f }, [[.. outline.Select(corner => new Vector3(corner, -0.05f))], [.. outline.Select(corner => new Vector3(corner, 0.05f))]]);
        foreach (var side in (float[])[0, 180])
            using (mesh.At(new Pose(Vector3.UnitX * 1.05f, side))) DrawEmblem(mesh, district, White with { Glow = 0.4f });
    }

    private static void DrawEmblem(MeshBuilder mesh, District district, Paint ink)
    {
        if (district == WorldMap.Forest)
        {
            foreach (var foot in (float[])[-0.24f, -0.02f]) mesh.Decal(ink, Face, new(-0.26f + foot / 3, foot), new(0.26f - foot / 3, foot), new(0, foot + 0.4f));
            mesh.Panel(ink, new(0, -0.3f, Face), 0.1f, 0.14f);
            return;
        }

        // Three bars crossed make a snowflake, and three squares a sun.
        var (size, step) = district == WorldMap.Snow ? (new Vector2(0.1f, 0.74f), 60) : (new Vector2(0.48f), 30);
        for (var turn = 0; turn < 3; turn++)
            using (mesh.At(Vector3.Zero, new(0, 0, turn * step))) mesh.Panel(ink, new(0, 0, Face), size.X, size.Y);
    }
}
