/*
 * Builds rocks, ice and a termite mound, mostly from uneven lumps that are sunk into the ground.
 * Rounded and Jagged make a family each from two paints, and Capped picks between the two for
 * every face by how far it looks up. The larger formations have their own methods. Geometry waits
 * until a kind's details are first read, but the paints are passed on while the class is
 * initialised, so their fields must stay above the kinds that use them. Lumps get fixed seeds,
 * which keeps each shape the same from run to run.
 */
namespace Mudline.Content.Props.Nature;

/// <summary>Rock and ice, from pebbles to crags.</summary>
public static class Stones
{
    private static readonly Paint Granite = Colour.Hex(0x99958E);
    private static readonly Paint RedRock = Colour.Hex(0xB5653C);
    private static readonly Paint BlueIce = new(Colour.Hex(0x8FCBE8), Gloss: 0.8f, Glow: 0.08f);
    private static readonly Paint Snow = Colour.Hex(0xF3F7FC);

    // The pillar's faces between one and two metres up stand this far from its axis; a thinner collider let a nose sink into the rock.
    private const float GirthAtBumpers = 1.9f;

    public static NatureKind Boulder { get; } = Rounded("Boulder", Granite, Granite.Shade(1.12f));
    public static NatureKind MossyBoulder { get; } = Rounded("Mossy boulder", Granite, Colour.Hex(0x6C8F3E));
    public static NatureKind SnowyBoulder { get; } = Rounded("Snowy boulder", Granite.Shade(0.8f), Snow);
    public static NatureKind RedBoulder { get; } = Rounded("Red boulder", RedRock, Colour.Hex(0xD18F5A));
    public static NatureKind IceBlock { get; } = Rounded("Ice block", BlueIce, Snow);

    public static NatureKind Crag { get; } = Jagged("Crag", Granite, Granite.Shade(1.12f));
    public static NatureKind SnowyCrag { get; } = Jagged("Snowy crag", Granite.Shade(0.75f), Snow);
    public static NatureKind RedCrag { get; } = Jagged("Red crag", RedRock, Colour.Hex(0xD18F5A));
    public static NatureKind Serac { get; } = Jagged("Serac", BlueIce, Snow);

    /// <summary>A weathered pillar of red rock, widest at its foot.</summary>
    public static NatureKind Hoodoo { get; } = new("Hoodoo", Storey.Canopy, ModelHoodoo, 90, 600)
    { Solid = new Solid(Tags.Rock, GirthAtBumpers, 9), Clearance = 5, Scale = new(0.7f, 1.7f), Variety = 0.08f };

    /// <summary>A pile of round granite blocks, as they stand about on a savanna.</summary>
    public static NatureKind Kopje { get; } = new("Kopje", Storey.Canopy, ModelKopje, 80, 400)
    { Solid = new Solid(Tags.Rock, 3, 5), Clearance = 5.5f, Variety = 0.08f };

    /// <summary>
    /// The lump reaches from about 1.6 m below the ground to 2.3 m above it, close to the solid's
    /// height of 2.
    /// </summary>
    public static NatureKind TermiteMound { get; } = new("Termite mound", Storey.Undergrowth,
        (mesh, _) => mesh.Lump(_ => Colour.Hex(0xB0723F), Vector3.UnitY * 0.2f, new Vector3(0.8f, 2.3f, 0.8f), 5, 3, 7, 0.12f), 140)
    { Solid = new Solid(Tags.Rock, 0.6f, 2), Clearance = 2.5f };

    /// <summary>
    /// The negative clearance lets pebbles lie up to half a metre inside a trail's edge.
    /// </summary>
    public static NatureKind Pebbles { get; } = new("Pebbles", Storey.Cover, ModelPebbles, 26)
    { IsSoft = true, Clearance = -0.5f, Lean = 1, Wading = 0.4f, Scale = new(0.5f, 1.4f), Steepest = 45, Variety = 0.1f };

    /// <summary>
    /// The solid's height of 0.95 passes Solid.KerbHeight at a scale of about 0.84. Scales run from
    /// 0.45 to 1.8, so small copies are kerbs and large ones are not.
    /// </summary>
    private static NatureKind Rounded(string name, Paint stone, Paint top) => new(name, Storey.Undergrowth,
        (mesh, level) => mesh.Lump(Capped(stone, top), Vector3.UnitY * 0.25f, new Vector3(1.15f, 0.85f, 0.95f), 6 - level, 3 - level, 11), 45, 120)
    { Solid = new Solid(Tags.Rock, 0.85f, 0.95f), Clearance = 1.6f, Scale = new(0.45f, 1.8f), Lean = 1, Steepest = 44, Wading = 0.6f, Variety = 0.06f };

    private static NatureKind Jagged(string name, Paint stone, Paint top) => new(name, Storey.Canopy, (mesh, level) =>
    {
        // The main peak, about 4.9 m high, is drawn at both levels. The two lower shoulders beside
        // it are only added up close, and all three have their own seeds so that they do not look
        // alike.
        mesh.Lump(Capped(stone, top), Vector3.UnitY * 0.8f, new Vector3(2.9f, 4.6f, 2.5f), 6 - level, 3 - level, 5, 0.24f);
        if (level > 0) return;
        mesh.Lump(Capped(stone.Shade(0.9f), top), new Vector3(2.1f, 0, 0.9f), new Vector3(2, 3, 1.9f), 5, 2, 6, 0.22f);
        mesh.Lump(Capped(stone.Shade(1.06f), top), new Vector3(-1.7f, -0.4f, -1.3f), new Vector3(1.9f, 2.3f, 1.7f), 5, 2, 8, 0.22f);
    }, 90, 330)
    { Solid = new Solid(Tags.Rock, 2.7f, 4.5f), Clearance = 4.4f, Scale = new(0.55f, 1.5f), Lean = 0.15f, Steepest = 62, Wading = 2, Variety = 0.08f };

    /// <summary>
    /// 0.72 is the cosine of about 44 degrees: a face that slopes less than that takes the top
    /// paint, as snow or moss would lie there, and steeper ones stay bare.
    /// </summary>
    private static Func<float, Paint> Capped(Paint stone, Paint top) => up => up > 0.72f ? top : stone;

    private static void ModelHoodoo(MeshBuilder mesh, int level)
    {
        // Points are radius and height. Between 2.9 at -2 and 1.8 at 2 the radius is 2.08 one
        // metre up and 1.8 two metres up, which GirthAtBumpers lies between; change them together.
        Vector2[] outline = [new(2.9f, -2), new(1.8f, 2), new(1.35f, 4.2f), new(1.6f, 5), new(0.95f, 7.4f), new(1.7f, 8.3f), new(1.4f, 9.4f)];
        var (random, upwards) = (new RandomStream(3), Rotations.LookAlong(Vector3.UnitY));
        // Made into arrays once, because each corner draws random numbers. Neighbouring bands then
        // share the very same ring and leave no crack between them.
        Vector3[][] rings = [.. outline.Select(Weathered)];
        // Each band is a loft of its own between two rings, as the end of the range is exclusive,
        // so that light and dark can alternate. Only the last one asks for a cap.
        for (var band = 1; band < rings.Length; band++)
            mesh.Loft(RedRock.Shade(band % 2 == 0 ? 1.16f : 0.98f), rings[(band - 1)..(band + 1)], capped: band == rings.Length - 1);

        Vector3[] Weathered(Vector2 ledge) =>
            [.. Solids.Ring(new Pose(new Vector3(0.25f * MathF.Sin(ledge.Y), ledge.Y, 0), upwards), ledge.X, 7 - 3 * level).Select(corner => corner + random.InBox(new Vector3(0.25f)))];
    }

    private static void ModelKopje(MeshBuilder mesh, int level)
    {
        Paint stone = Colour.Hex(0xB8977A);
        // A centre and, as W, a radius. Order matters: the far level takes the first three, two at
        // the base and the one resting on them, and drops the back block and the small one on top.
        Vector4[] blocks = [new(-1.4f, 0.6f, 0, 2.4f), new(1.7f, 0.4f, 0.7f, 2), new(0, 3.3f, 0.2f, 1.9f), new(0.5f, 0.1f, -2, 1.5f), new(0.3f, 5.3f, 0, 1.1f)];
        // The index serves as the seed and also lightens the stone, from 0.85 for the first block
        // to 1.05 for the fifth.
        foreach (var (index, block) in blocks.Take(5 - 2 * level).Index())
            mesh.Lump(Capped(stone.Shade(0.85f + 0.05f * index), stone.Shade(1.15f)), block.AsVector3(), new Vector3(block.W), 7 - 2 * level, 4 - 2 * level, index, 0.1f);
    }

    private static void ModelPebbles(MeshBuilder mesh, int level)
    {
        // With a single ring, Lump makes two four-sided pyramids base to base, so a pebble costs 8
        // triangles. Each is 0.22 smaller than the one before: 1, 0.78 and 0.56.
        for (var pebble = 0; pebble < 3; pebble++)
            mesh.Lump(_ => Granite.Shade(1.2f), Vectors.FromHeading(pebble * 130) * 0.35f, new Vector3(0.2f, 0.14f, 0.17f) * (1 - pebble * 0.22f), 4, 1, pebble);
    }
}
