/*
 * Models the props that dress the stunt grounds: a floodlight, a grandstand with its crowd, and a
 * banner. The floodlight is one shared prop, while the other two are made anew at each call
 * because their models close over the venue's livery. The crowd is drawn from a hash of seat and
 * tier, so a grandstand comes out with the same spectators whenever it is modelled.
 */
using Mudline.Content.Props;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Missions;

/// <summary>What makes a field a sports ground. All of it faces forward.</summary>
internal static class Arena
{
    private const float HalfStand = 8;
    private const int Tiers = 4;
    private const float ViewDistance = 260;

    private static readonly Paint[] Shirts = [Red, Blue, Amber, Green, White, Orange, Slate];
    private static readonly Paint[] Skins = [Colour.Hex(0xE9B994), Colour.Hex(0x8D5B3C), Colour.Hex(0xDDA67E)];

    public static Prop Floodlight { get; } = new("Floodlight", ModelFloodlight) { Tag = Tags.Fence, Boxes = [Prop.Standing(0.5f, 10, 0.5f)], ViewDistance = ViewDistance };

    public static Prop Grandstand(Paint livery) => new("Grandstand", mesh => ModelGrandstand(mesh, livery))
    {
        Tag = Tags.Hut,
        Boxes = [Prop.Standing(2 * HalfStand, 5, Tiers + 1, z: -1.5f)],
        ViewDistance = ViewDistance,
    };

    public static Prop Banner(Paint livery) => new("Banner", mesh => ModelBanner(mesh, livery))
    { Tag = Tags.Fence, Boxes = [Prop.Standing(0.4f, 6.2f, 0.4f)], ViewDistance = ViewDistance };

    private static void ModelGrandstand(MeshBuilder mesh, Paint livery)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            var bench = new Vector3(0, 1 + tier * 0.65f, -tier);
            // Each step is a solid block from below ground up to its bench, so no gap shows under
            // the higher tiers.
            mesh.Block(Timber.Varied(tier), bench with { Y = -Joinery.Footing }, new(2 * HalfStand, bench.Y + Joinery.Footing, 1));
            // The last digit of the hash decides whether a seat is taken, and the digits above it
            // pick the clothes, so the two don't depend on each other. A lot of 12345 ends in 5,
            // so someone sits there, and passes on 234: shirt 234 % 7 = 3, skin 234 % 3 = 0.
            for (var seat = 0; seat < 14; seat++)
                if (Noise.Hash(seat, tier, 3) is var lot && lot % 10 < 6) ModelSpectator(mesh, bench + Vector3.UnitX * (seat * 1.1f - 7.15f), (int)(lot / 10 % 1000));
        }

        for (var stripe = 0; stripe < HalfStand; stripe++)
        {
            // Eight stripes, each two wide, have their middles at -7, -5 and so on to 7, and so
            // cover the stand from -8 to 8. The loop's bound of HalfStand holds only for that
            // width.
            var (paint, x) = (stripe % 2 == 0 ? livery : White, stripe * 2 - HalfStand + 1);
            mesh.Beam(paint with { Glow = 0.15f }, new(x, 5.4f, -Tiers), new(x, 6.4f, 1.4f), 2, 0.1f);
            mesh.Block(paint, new(x, -0.5f, 0.8f), new(2, 1.6f, 0.12f));
        }

        // The tops follow the canopy's slope from just beneath: it is about 6.27 high at z = 0.7
        // and 5.47 at z = -3.6.
        foreach (var top in (Vector3[])[new(HalfStand - 0.1f, 6.25f, 0.7f), new(HalfStand - 0.1f, 5.45f, -3.6f)]) mesh.BothSides(() => mesh.Post(Steel, top, 0.1f, sides: 4));
        mesh.Bunting(new(-HalfStand, 6.3f, 1.4f), new(HalfStand, 6.3f, 1.4f), 16);
    }

    /// <summary>
    /// The lot must not be negative, since its remainders index the paints directly.
    /// </summary>
    private static void ModelSpectator(MeshBuilder mesh, Vector3 seat, int lot)
    {
        mesh.Rod(Shirts[lot % Shirts.Length], seat, seat + Vector3.UnitY * 0.7f, 0.27f, 0.33f, sides: 4);
        mesh.Ball(Skins[lot % Skins.Length], seat + Vector3.UnitY * 0.9f, new(0.18f, 0.2f, 0.18f), 4, 3);
    }

    private static void ModelBanner(MeshBuilder mesh, Paint livery)
    {
        mesh.Post(White, new(0, 6.2f, 0), 0.06f, sides: 4);
        mesh.Sheet(livery with { Glow = 0.25f, Sway = 0.2f }, new(0, 6.1f, 0), new(1.2f, 5.7f, 0.1f), new(1.3f, 3.4f, 0.1f), new(0, 3.8f, 0));
        // Starts from the lower edge of the cloth above, so those two corners must be changed in
        // both calls.
        mesh.Sheet(White with { Glow = 0.25f, Sway = 0.2f }, new(0, 3.8f, 0), new(1.3f, 3.4f, 0.1f), new(1, 2.2f, 0.1f), new(0, 1.8f, 0));
    }

    private static void ModelFloodlight(MeshBuilder mesh)
    {
        mesh.Rod(Steel, new(0, -Joinery.Footing, 0), new(0, 13, 0), 0.28f, 0.12f, sides: 5);
        // The tilted frame lasts to the end of the method, so the upright mast has to be modelled
        // before it.
        using var _ = mesh.At(new Vector3(0, 13, 0.2f), new(20, 0, 0));
        mesh.Box(Slate, Vector3.Zero, new(3.4f, 1.8f, 0.3f));
        // Three columns by two rows: lamp 4 is in column 1 and row 1, at x = 0 and y = 0.4. A z of
        // 0.17 puts the lamps just in front of the housing's face at 0.15.
        for (var lamp = 0; lamp < 6; lamp++) mesh.Panel(Lamplight, new(lamp % 3 * 1.05f - 1.05f, lamp / 3 * 0.8f - 0.4f, 0.17f), 0.8f, 0.6f);
    }
}
