/*
 * Builds bridge props whose drawn deck and collider share one profile: level for the given length,
 * then a sloping apron at each end. The public methods choose the sizes and a modelling callback,
 * and Bridge adds the side boxes and, through Fit, the deck's collider. The modelling methods draw
 * the deck and then what carries it, mostly at places spaced out by Stations. A change to the
 * apron must reach both the drawing and AddDeck, or wheels will ride above or below what is seen.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>Straight decks to drive on. The origin is the middle of the deck's top, and the deck runs along the forward axis.</summary>
public static class Bridges
{
    /// <summary>
    /// The spacing asked for, not the size drawn: each plank is made 0.05 shorter so that a gap
    /// shows.
    /// </summary>
    private const float PlankLength = 0.55f;
    private const float PlankThickness = 0.14f;

    // Each end dips into the bank, so there is no lip for a wheel to strike.
    private const float ApronLength = 3;
    /// <summary>
    /// Over an apron of 3 this is a slope of 0.15. ModelDeck, ModelStoneBridge and AddDeck all read
    /// both constants.
    /// </summary>
    private const float ApronDrop = 0.45f;

    /// <summary>Trussed sides and piers that reach so far down.</summary>
    public static Prop Timber(float length, float width, float depth = 12) =>
        Bridge("Timber bridge", length, width, sideHeight: 1.8f, mesh => ModelTimberBridge(mesh, length, width, depth));

    /// <summary>Weathered boards between rope handrails, which will not hold a vehicle.</summary>
    public static Prop Plank(float length, float width) =>
        Bridge("Plank bridge", length, width, sideHeight: 0, mesh => ModelPlankBridge(mesh, length, width));

    /// <summary>Stone arches under a made road, on piers that reach so far down.</summary>
    public static Prop Masonry(float length, float width, float depth) =>
        Bridge("Stone bridge", length, width, sideHeight: 1.6f, mesh => ModelStoneBridge(mesh, length, width, depth));

    /// <summary>Low over a bog, and open at the sides.</summary>
    public static Prop Boardwalk(float length, float width) =>
        Bridge("Boardwalk", length, width, sideHeight: 0, mesh => ModelBoardwalk(mesh, length, width));

    /// <summary>
    /// A side height of zero gives no side boxes, so nothing stops a vehicle from leaving the edge.
    /// Otherwise the boxes run along the level length only and leave the aprons open.
    /// </summary>
    private static Prop Bridge(string name, float length, float width, float sideHeight, Action<MeshBuilder> model) => new(name, model)
    {
        Tag = Tags.Fence,
        Boxes = sideHeight > 0 ? [Prop.Standing(0.4f, sideHeight, length, x: -width / 2), Prop.Standing(0.4f, sideHeight, length, x: width / 2)] : [],
        Fit = bridge => AddDeck(bridge.CreateChild("Deck"), length / 2, width / 2),
    };

    private static void AddDeck(SceneObject deck, float end, float side)
    {
        // Two corners of one quarter, mirrored into eight points. For a length of 20 and a width
        // of 4 they are (2, 0, 10) and (2, -0.45, 13). Their hull has a level top with a ramp at
        // each end.
        Vector3[] corner = [new(side, 0, end), new(side, -ApronDrop, end + ApronLength)];
        Vector3[] mirrors = [new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)];
        (deck.Tag, deck.Layer) = (Tags.Ground, Layers.Ground);
        deck.Add(new HullCollider { Points = [.. mirrors.SelectMany(mirror => corner.Select(point => point * mirror))] });
    }

    private static void ModelDeck(MeshBuilder mesh, Paint wood, float length, float width, float raggedness, bool isSeenFromBelow = true)
    {
        // A length of 20 gives 26 to cover with aprons, which rounds to 47 gaps and so 48 planks.
        foreach (var (plank, z) in Stations(length + 2 * ApronLength, PlankLength).Index())
        {
            // Zero on the level part. At z = 11.5 on a deck of 20 it is 1.5, which lowers the
            // plank by 0.225.
            var beyond = Math.Max(MathF.Abs(z) - length / 2, 0);
            // About 8.6 degrees, with the sign of z so that both ends tip downwards.
            var tilt = beyond > 0 ? MathF.CopySign(float.RadiansToDegrees(ApronDrop / ApronLength), z) : 0;
            // Hashing the plank's index gives it the same offset at each build, and the same value
            // also twists it slightly.
            var shift = (Noise.Hash(plank, 1, 0) % 100 / 50f - 1) * raggedness;
            // Half the thickness is taken off so that the plank's top, not its middle, lies at the
            // collider's height.
            using (mesh.At(new Vector3(shift, -PlankThickness / 2 - beyond * ApronDrop / ApronLength, z), new(tilt, shift * 3, 0)))
                mesh.Box(wood.Varied(plank), Vector3.Zero, new(width + 0.3f, PlankThickness, PlankLength - 0.05f), hasBottom: isSeenFromBelow);
        }

        // Its top is at -0.13 and the planks' undersides at -0.14, so the two overlap and no light
        // shows between.
        mesh.Box(DarkTimber.Shade(0.7f), new(0, -0.3f, 0), new(width - 0.5f, 0.34f, length));
    }

    private static void ModelTimberBridge(MeshBuilder mesh, float length, float width, float depth)
    {
        var (x, posts) = (width / 2, Stations(length, 3).ToList());
        ModelDeck(mesh, BuildingPaints.Timber.Shade(1.15f), length, width, raggedness: 0.05f);
        mesh.BothSides(() =>
        {
            mesh.Log(BuildingPaints.Timber, new(x, 1.5f, -length / 2 - 0.4f), new(x, 1.5f, length / 2 + 0.4f), 0.17f);
            mesh.Log(DarkTimber, new(x, -0.4f, -length / 2 - 1), new(x, -0.4f, length / 2 + 1), 0.3f);
            foreach (var z in posts) mesh.Block(DarkTimber, new(x, -0.5f, z), new(0.28f, 2.3f, 0.28f));
            // Each pair of neighbouring posts gets two rods that cross, so posts has to stay in
            // order along the bridge.
            foreach (var (near, far) in posts.Zip(posts.Skip(1)))
            {
                mesh.Rod(PaleTimber, new(x, 0, near), new(x, 1.5f, far), 0.08f, sides: 4, capped: false);
                mesh.Rod(PaleTimber, new(x, 1.5f, near), new(x, 0, far), 0.08f, sides: 4, capped: false);
            }

            // Taking 2 off the length keeps the end piers one unit in from the ends. Each leg
            // splays outwards by a tenth of the depth, which is 1.2 at a depth of 12.
            foreach (var z in Stations(length - 2, 7))
            {
                mesh.Rod(DarkTimber, new(x - 0.3f, -0.4f, z), new(x + depth * 0.1f, -depth, z), 0.3f, sides: 6, capped: false);
                mesh.Rod(BuildingPaints.Timber, new(x - 0.3f, -0.8f, z), new(-x - 0.2f, -5, z), 0.15f, sides: 4, capped: false);
            }
        });
    }

    private static void ModelPlankBridge(MeshBuilder mesh, float length, float width)
    {
        const float TowerHeight = 3.4f;
        const float LowestRope = 0.9f;
        var (x, hangers) = (width / 2 + 0.2f, Stations(length, 1.8f).ToList());
        ModelDeck(mesh, Driftwood.Shade(1.1f), length, width, raggedness: 0.22f);
        mesh.BothSides(() =>
        {
            // The rope runs on 4 beyond each end and down below the deck, as if anchored in the
            // bank.
            mesh.Tube(Straw, [new(x, -1, -length / 2 - 4), .. hangers.Select(Rope), new(x, -1, length / 2 + 4)], 0.06f, sides: 4);
            foreach (var z in hangers) mesh.Rod(Straw.Shade(0.8f), new(x - 0.2f, -0.1f, z), Rope(z), 0.035f, sides: 3, capped: false);
            foreach (var z in (float[])[-length / 2, length / 2]) mesh.Log(DarkTimber, new(x, -5, z), new(x, TowerHeight + 0.3f, z), 0.22f);
        });

        // A parabola: 0.9 at the middle, 1.525 halfway to an end and 3.4 at the ends, just below
        // the tops of the towers.
        Vector3 Rope(float z) => new(x, float.Lerp(LowestRope, TowerHeight, 4 * z * z / (length * length)), z);
    }

    private static void ModelStoneBridge(MeshBuilder mesh, float length, float width, float depth)
    {
        const float Slice = 1;
        const float ArchSpan = 11;
        var (end, stone) = (length / 2, Stone.Shade(1.25f));
        mesh.Prism(Tarmac, [new(-end - ApronLength, -ApronDrop), new(-end, 0), new(end, 0), new(end + ApronLength, -ApronDrop)], -width / 2, width / 2);
        foreach (var (slice, z) in Stations(length, Slice).Index())
        {
            // Zero at an arch's crown and 1.25 at the middle of a pier. At z = 0 it is 1.25, so a
            // pier stands under the bridge's middle. The factor 1.25 leaves a fifth of each span
            // to the pier.
            var offCrown = MathF.Abs(Maths.Wrap(z, ArchSpan) / ArchSpan * 2 - 1) * 1.25f;
            // Follows an ellipse from 1.2 below the deck at the crown; at 0.6 off the crown it is
            // 2.08. From 1 onwards the slice is a pier down to the full depth, and the test also
            // keeps the square root from a negative number.
            var underside = offCrown >= 1 ? depth : 1.2f + ArchSpan * 0.4f * (1 - MathF.Sqrt(1 - offCrown * offCrown));
            mesh.Block(stone.Varied(slice), new(0, -underside, z), new(width + 0.6f, underside - 0.1f, Slice));
            // The parapet rises over the middle of each pier, where its top at 1.6 matches the
            // side boxes that Masonry asks for.
            mesh.BothSides(() => mesh.Block(stone.Varied(slice + 1), new(width / 2 + 0.1f, -0.1f, z), new(0.6f, offCrown > 1.15f ? 1.7f : 1.1f, Slice)));
        }
    }

    private static void ModelBoardwalk(MeshBuilder mesh, float length, float width)
    {
        // It lies too low over the bog for anyone to see the planks' undersides.
        ModelDeck(mesh, Driftwood, length, width, raggedness: 0.14f, isSeenFromBelow: false);
        mesh.BothSides(() =>
        {
            foreach (var (pile, z) in Stations(length, 3.2f).Index())
                mesh.Log(DarkTimber.Varied(pile), new(width / 2 + 0.2f, -4, z), new(width / 2 + 0.28f, 0.55f + pile % 3 * 0.14f, z), 0.15f, sides: 5);
        });
    }

    /// <summary>Evenly spaced places from one end of a length to the other, measured from its middle.</summary>
    private static IEnumerable<float> Stations(float length, float spacing)
    {
        // Rounding to whole gaps puts a place exactly at each end, so the real spacing may differ:
        // a length of 10 at 3 gives three gaps of 3.33. At least one gap is kept, as a short
        // length would otherwise divide by zero.
        var gaps = Math.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, gaps + 1).Select(station => length * ((float)station / gaps - 0.5f));
    }
}
