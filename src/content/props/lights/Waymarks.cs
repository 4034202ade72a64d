/*
 * Models reflector posts and a floating lantern as meshes built once and shared, and garlands as a
 * new prop for each call, cut to the width asked for. Bulbs and Pennants pass only their own
 * drawing to Garland, which adds the posts and their collision boxes. Garlands are centred on x =
 * 0 and hang from GarlandHeight, which both the strings and the posts rely on.
 */
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>What shows the way through darkness and cloud, and cheers it. Only the posts of a garland are solid.</summary>
public static class Waymarks
{
    private const float GarlandHeight = 6;
    private const float GarlandSag = 0.9f;

    private static readonly uint[] BulbColours = [0xFFD98A, 0xFF8A66, 0xFFF0C8, 0x8CE8B0, 0xFFD98A, 0x8CC4FF];

    public static Mesh RedReflector { get; } = MeshBuilder.Build(mesh => ModelReflector(mesh, Colour.Hex(0xFF5A3C)));
    public static Mesh WhiteReflector { get; } = MeshBuilder.Build(mesh => ModelReflector(mesh, Colour.Hex(0xFFEEC4)));

    /// <summary>A paper lantern on a little raft.</summary>
    public static Mesh FloatingLantern { get; } = MeshBuilder.Build(mesh =>
    {
        // Four sides make the raft and lantern square, and each upper section starts at the height
        // where the last one ends.
        mesh.Lathe(DarkTimber, [new(0.48f, 0), new(0.48f, 0.1f)], 4, capped: false);
        mesh.Lathe(Orange with { Glow = 1 }, [new(0.3f, 0.1f), new(0.38f, 0.35f)], 4, capped: false);
        mesh.Lathe(Lamplight, [new(0.38f, 0.35f), new(0.33f, 0.75f)], 4);
    });

    /// <summary>Coloured bulbs strung over the trail.</summary>
    public static Prop Bulbs(float width) => Garland(width, mesh =>
    {
        // Counts the gaps, not the bulbs: a width of 10 gives 14 gaps and 13 bulbs, as the ends at
        // the posts stay bare. The width must allow at least one gap, since the next step divides
        // by the count.
        var count = (int)(width * 1.4f);
        // The sine is 0 at the posts and 1 midway, where the wire hangs at 5.1.
        var wire = Enumerable.Range(0, count + 1).Select(bulb => (float)bulb / count)
            .Select(share => new Vector3(width * (share - 0.5f), GarlandHeight - GarlandSag * Maths.Sin(180 * share), 0)).ToArray();
        mesh.Tube(Soot, wire, 0.02f, sides: 3);
        for (var bulb = 1; bulb < count; bulb++)
            mesh.Ball(new Paint(Colour.Hex(BulbColours[bulb % BulbColours.Length]), Glow: 1), wire[bulb] - Vector3.UnitY * 0.15f, new Vector3(0.13f), 5, 3);
    });

    /// <summary>Pennants strung over the trail.</summary>
    public static Prop Pennants(float width) =>
        Garland(width, mesh => mesh.Bunting(new(-width / 2, GarlandHeight, 0), new(width / 2, GarlandHeight, 0), (int)(width * 1.8f)));

    /// <summary>
    /// One post is drawn and mirrored, but the boxes are written out for each side, so a change to
    /// the posts' places must be made in both.
    /// </summary>
    private static Prop Garland(float width, Action<MeshBuilder> strung) => new("Garland", mesh =>
    {
        mesh.BothSides(() => mesh.Post(Timber, new(width / 2, GarlandHeight + 0.2f, 0), 0.09f, sides: 5));
        strung(mesh);
    })
    { Tag = Tags.Fence, Boxes = [Prop.Standing(0.4f, GarlandHeight, 0.4f, x: -width / 2), Prop.Standing(0.4f, GarlandHeight, 0.4f, x: width / 2)], ViewDistance = 260 };

    private static void ModelReflector(MeshBuilder mesh, Colour lens)
    {
        // Reaches 1 below the origin, so that uneven ground leaves no gap under the post.
        mesh.Rod(White, -Vector3.UnitY, Vector3.UnitY * 1.05f, 0.07f, sides: 4, capped: false);
        mesh.Rod(new Paint(lens, Glow: 1), Vector3.UnitY * 1.05f, Vector3.UnitY * 1.35f, 0.09f, sides: 4);
    }
}
