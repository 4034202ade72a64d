/*
 * Provides a police booth and a road barrier whose boom can turn on its own. The booth is a single
 * model, but the barrier's boom is a child object that Fit attaches to the stand, so rolling the
 * child lifts the boom while the stand and its box stay put. The boom is therefore modelled around
 * its pivot, with the arm towards -x and the counterweight on the other side.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>A police booth and the barrier beside it.</summary>
public static class Frontier
{
    private const float PivotHeight = 1.05f;

    /// <summary>Its door faces forward.</summary>
    public static Prop Booth { get; } = new("Police booth", ModelBooth) { Tag = Tags.Hut, Boxes = [Prop.Standing(3.4f, 3, 3)] };

    /// <summary>A stand on the right of the road, with a child named "Boom" that reaches left across it and lifts by rolling clockwise.</summary>
    public static Prop Barrier(float reach) => new("Barrier", ModelStand)
    {
        Tag = Tags.Fence,
        Boxes = [Prop.Standing(0.5f, 1.3f, 0.5f)],
        Fit = stand => stand.CreateChild("Boom", new Vector3(0, PivotHeight, -0.35f)).Add(new Model(MeshBuilder.Build(mesh => ModelBoom(mesh, reach)))),
    };

    private static void ModelBooth(MeshBuilder mesh)
    {
        mesh.Foundation(Stone, 3.6f, 3.2f, 0.2f);
        mesh.Block(White, new(0, 0.2f, 0), new(3.3f, 2.7f, 2.9f));
        // The same foot as the white walls but 0.03 larger on each side, so the blue lies over
        // their lowest 0.8.
        mesh.Block(Blue, new(0, 0.2f, 0), new(3.36f, 0.8f, 2.96f));
        mesh.Box(Blue.Shade(0.7f), new(0, 3, 0.25f), new(4.1f, 0.28f, 4.1f), bevel: 0.06f);
        mesh.Lathe(new Paint(Colour.Hex(0x3F8CFF), Glow: 1), [new(0.22f, 3.1f), new(0.2f, 3.5f), new(0.08f, 3.6f)], 6);
        mesh.Post(Steel, new(2.4f, 6, 1.2f), 0.05f);
        foreach (var (stripe, cloth) in ((Paint[])[Blue, White, Amber]).Index())
            using (mesh.At(new Vector3(2.4f, 5.9f - stripe * 0.33f, 1.2f)))
                mesh.Sheet(cloth with { Sway = 0.3f }, Vector3.Zero, new(0.5f, -0.1f, -1.5f), new(0.5f, -0.43f, -1.5f), new(0, -0.33f, 0));
        for (var side = 0; side < 4; side++)
        {
            // The booth is 2.9 deep and 3.3 wide, so front and back are 1.45 from the middle and
            // the sides 1.65.
            using var _ = mesh.OnWall(side * 90, side % 2 == 0 ? 1.45f : 1.65f);
            // Odd squares sit one square's height above the even ones, giving a chequered band.
            // The & 1 yields 1 for negative odd numbers too, where a remainder by 2 would yield -1
            // and drop them below.
            for (var square = -5; square <= 5; square++) mesh.Panel(Blue, new(square * 0.26f, 2.5f + (square & 1) * 0.2f, 0.03f), 0.26f, 0.2f);
            mesh.Window(-0.7f, 1.7f, Slate, Glass);
            if (side == 0) mesh.Door(0.75f, 0.2f, Slate, Blue);
            else mesh.Window(0.7f, 1.7f, Slate, Glass);
        }
    }

    private static void ModelStand(MeshBuilder mesh)
    {
        mesh.Foundation(Stone, 0.8f, 0.8f, 0.15f);
        mesh.Box(Amber, new(0, 0.72f, 0), new(0.5f, 1.2f, 0.5f), bevel: 0.05f);
    }

    private static void ModelBoom(MeshBuilder mesh, float reach)
    {
        const float Stripe = 0.7f;
        mesh.Box(Soot, new(0.55f, 0, 0), new(0.7f, 0.36f, 0.2f));
        // Draws whole stripes, so the arm's end only approximates the reach. A reach of 6 takes 9
        // stripes and ends at 6.1; the first begins 0.2 behind the pivot to meet the
        // counterweight.
        for (var stripe = 0; stripe * Stripe < reach; stripe++)
            mesh.Box(stripe % 2 == 0 ? Red : White, new(-stripe * Stripe - 0.15f, 0, 0), new(Stripe, 0.17f, 0.1f));
        mesh.Rod(Red, new(-reach / 2, 0, -0.08f), new(-reach / 2, 0, 0.08f), 0.42f, sides: 12);
        // Deeper than the disc, 0.2 against 0.16, so the white bar shows on both of its faces.
        mesh.Box(White, new(-reach / 2, 0, 0), new(0.6f, 0.15f, 0.2f));
    }
}
