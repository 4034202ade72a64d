/*
 * Makes the props that mark out a run: a coin, start and finish arches, and checkpoint flags. The
 * arches and flags are made by methods, since their models and boxes depend on the width asked
 * for, and each call returns a new prop. Their model lambdas capture that width, and the boxes are
 * derived from the same number, so what is seen and what is solid must be changed together. Posts
 * and flags are drawn once at positive x and repeated by BothSides.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>What marks out a run. Place each on the centre line, facing the way of travel; widths are the clear way between the posts.</summary>
public static class Course
{
    private const float CoinRadius = 0.55f;
    private const float BannerFoot = 5.6f;
    private const float Chequer = 0.5f;

    private static readonly Paint Gold = new(Colour.Hex(0xFFC528), Gloss: 0.7f, Glow: 0.35f);

    /// <summary>Only the look of it, standing on its edge and centred on its origin.</summary>
    public static Prop Coin { get; } = new("Coin", ModelCoin) { IsSoft = true, ViewDistance = 140 };

    public static Prop StartArch(float width) => Arch("Start arch", width, Green);

    public static Prop FinishArch(float width) => Arch("Finish arch", width, Red);

    public static Prop CheckpointFlags(float width) => new("Checkpoint flags", mesh => mesh.BothSides(() => ModelFlag(mesh, width / 2)))
    {
        Tag = Tags.Fence,
        Boxes = [Prop.Standing(0.4f, 4.2f, 0.4f, x: -width / 2), Prop.Standing(0.4f, 4.2f, 0.4f, x: width / 2)],
    };

    /// <summary>
    /// The post's centre is half its 0.7 box outside the clear way, so the boxes' inner faces lie
    /// exactly at width / 2. For a width of 12 the centres are at 6.35 and the faces at 6.
    /// </summary>
    private static Prop Arch(string name, float width, Paint colour) => new(name, mesh => ModelArch(mesh, width / 2 + 0.35f, colour))
    {
        Tag = Tags.Fence,
        Boxes = [Prop.Standing(0.7f, 7, 0.7f, x: -width / 2 - 0.35f), Prop.Standing(0.7f, 7, 0.7f, x: width / 2 + 0.35f)],
    };

    private static void ModelCoin(MeshBuilder mesh)
    {
        const int Points = 5;
        mesh.Rod(Gold, new(0, 0, -0.07f), new(0, 0, 0.07f), CoinRadius, sides: 14);
        foreach (var yaw in (float[])[0, 180])
        {
            // The coin's flat faces are 0.07 from the middle, so the decoration at 0.08 sits just
            // in front of each.
            using var _ = mesh.OnWall(yaw, 0.08f);
            mesh.Face(Gold with { Colour = Colour.Hex(0xE0930F) }, Solids.Ring(Pose.Identity, CoinRadius * 0.8f, 14));
            for (var point = 0; point < Points; point++)
                using (mesh.At(Vector3.Zero, new(0, 0, point * 360 / Points)))
                    mesh.BothSides(() => mesh.Face(Gold with { Colour = Colour.Hex(0xFFE680) }, new(0, 0, 0.06f), new(0.1f, 0.135f, 0), new(0, 0.38f, 0)));
        }
    }

    private static void ModelArch(MeshBuilder mesh, float half, Paint colour)
    {
        // The banner is three rows of squares, so its top is 5.6 + 1.5 = 7.1; the posts, rails,
        // staffs and bunting are all placed from this height.
        const float Top = BannerFoot + 3 * Chequer;
        mesh.BothSides(() =>
        {
            mesh.Post(Timber, new(half, Top + 0.6f, 0), 0.3f, sides: 7);
            mesh.Block(Stone, new(half, -Joinery.Footing, 0), new(0.85f, Joinery.Footing + 0.7f, 0.85f));
            for (var band = 0; band < 5; band++)
                mesh.Block(band % 2 == 0 ? colour : White, new(half, 0.7f + band * 0.5f, 0), new(0.68f, 0.5f, 0.68f));
            // Rises 1.3 while moving 1.3 inwards, a brace at 45 degrees that ends at the banner's
            // foot.
            mesh.Beam(DarkTimber, new(half, BannerFoot - 1.3f, 0), new(half - 1.3f, BannerFoot, 0), 0.18f, 0.18f);
            mesh.Rod(Steel, new(half, Top, 0), new(half, Top + 2.3f, 0), 0.04f, sides: 4);
            mesh.Sheet(colour with { Sway = 0.3f }, new(half, Top + 2.3f, 0), new(half + 1.6f, Top + 1.85f, 0.2f), new(half, Top + 1.4f, 0));
        });
        // The rails overlap the banner's lower and upper edges by 0.06, which hides where the
        // cloth ends.
        foreach (var y in (float[])[BannerFoot - 0.12f, Top + 0.12f]) mesh.Log(Timber, new(-half - 0.8f, y, 0), new(half + 0.8f, y, 0), 0.18f);
        mesh.Bunting(new(-half, Top + 1.5f, 0), new(half, Top + 1.5f, 0), (int)(half * 3));

        var columns = (int)(2 * half / Chequer);
        for (var square = 0; square < columns * 3; square++)
        {
            // The count of columns is rounded down and the squares are then stretched to fill the
            // span. With half = 6.35 there are 25 columns of 0.508 rather than 0.5, so the banner
            // meets both posts exactly.
            var (column, row, across) = (square / 3, square % 3, Vector3.UnitX * 2 * half / columns);
            var (corner, up) = (new Vector3(-half, BannerFoot + row * Chequer, 0) + across * column, Vector3.UnitY * Chequer);
            mesh.Sheet((column + row) % 2 == 0 ? White with { Glow = 0.3f } : Soot, corner, corner + across, corner + across + up, corner + up);
        }
    }

    private static void ModelFlag(MeshBuilder mesh, float x)
    {
        var cloth = Orange with { Glow = 0.25f, Sway = 0.25f };
        using var _ = mesh.At(new Vector3(x, 0, 0));
        mesh.Post(White, new(0, 4.2f, 0), 0.05f, sides: 5);
        mesh.Ball(Amber, new(0, 4.25f, 0), new(0.11f), 5, 3);
        mesh.Sheet(cloth, new(0, 4.1f, 0), new(0.6f, 3.95f, 0.05f), new(0.95f, 3.4f, 0.1f), new(0.95f, 2.9f, 0.1f), new(0, 2.6f, 0));
        // Takes only the colour from White and keeps the cloth's glow and sway, so the middle
        // stripe moves with the two whose edges it shares.
        mesh.Sheet(cloth with { Colour = White.Colour }, new(0, 2.6f, 0), new(0.95f, 2.9f, 0.1f), new(0.9f, 2.5f, 0.1f), new(0, 2.2f, 0));
        mesh.Sheet(cloth, new(0, 2.2f, 0), new(0.9f, 2.5f, 0.1f), new(0.7f, 1.6f, 0.08f), new(0, 1.2f, 0));
    }
}
