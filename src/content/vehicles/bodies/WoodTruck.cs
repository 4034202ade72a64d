/*
 * Models a flat-bed truck and supplies the boxes that stand for its cab and bed. Bed is the one
 * source for the load space: Solids builds its floor and walls around it, and AddBed draws planks,
 * posts and tail lamps from the same bounds. Static initialisers run in the order they are
 * written, so Bed must stay above Solids, which reads it. Model draws cab and bed with one
 * MeshBuilder, then the interior and ladder frame.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>The wood yard's flat-bed: a yellow cab and a planked bed with high sides.</summary>
public sealed class WoodTruck : Coachwork
{
    /// <summary>
    /// Thickness of the solid walls, which grow outwards and leave the load space as it is. The
    /// front wall thus fills z 0 to 0.2 and meets the cab's box without a gap.
    /// </summary>
    private const float Wall = 0.2f;

    private static readonly Paint Ochre = Lacquer(0xE8A91E);

    /// <summary>The room inside the bed's walls.</summary>
    public static Bounds Bed { get; } = new(new(-0.9f, 1.25f, -2.75f), new(0.9f, 2.25f, 0));

    /// <summary>The cab, the bed's floor and its four walls, which are thicker than they look so that no log slips through.</summary>
    public static Bounds[] Solids { get; } =
    [
        new(new(-0.88f, 1.1f, 0.2f), new(0.88f, 2.3f, 1.45f)),
        new(Bed.Min - new Vector3(Wall), new(Bed.Max.X + Wall, Bed.Min.Y, Bed.Max.Z + Wall)),
        new(Bed.Min with { X = Bed.Min.X - Wall }, Bed.Max with { X = Bed.Min.X }),
        new(Bed.Min with { X = Bed.Max.X }, Bed.Max with { X = Bed.Max.X + Wall }),
        new(Bed.Min with { Z = Bed.Min.Z - Wall }, Bed.Max with { Z = Bed.Min.Z }),
        new(Bed.Min with { Z = Bed.Max.Z }, Bed.Max with { Z = Bed.Max.Z + Wall }),
    ];

    public override Stance Stance => new(Wheelbase: 3.4f, Track: 2, WheelRadius: 0.48f, TyreWidth: 0.42f);
    public override Vector3 DriverSeat => new(-0.42f, 1.3f, 0.62f);
    public override Vector3 Exhaust => new(0.98f, 2.5f, 0.2f);
    public override Paint Rims => Red;
    public override Paint Accent => Red;

    public override void Model(MeshBuilder mesh)
    {
        AddCab(mesh);
        AddBed(mesh);
        mesh.Interior(DriverSeat, Leather);
        mesh.LadderFrame(-2.8f, 2.5f, 0.85f);
    }

    private void AddCab(MeshBuilder mesh)
    {
        var livery = new Livery(Ochre, Decal.Seam(0.35f, 0.9f, 1.6f), Decal.Band(Cream, 1.33f, 1.43f), Decal.Band(Plastic, 0, 0.84f));
        // The hull ends at z 0.16, far ahead of the rear axle at -1.7, so there is no bodywork
        // there to cut a second pair of arches into.
        mesh.Hull(livery, new Arches(Stance, Sill: 0.7f, Side: 0.94f) { IsRound = true, HasRearPair = false },
            new(0.16f, 0.92f, 0.7f, 1.66f), new(0.26f, 0.94f, 0.7f, 1.66f, Floor: 1.16f), new(1.48f, 0.94f, 0.7f, 1.66f),
            new(2.35f, 0.92f, 0.7f, 1.52f), new(2.55f, 0.82f, 0.76f, 1.4f));
        new Cabin(Ochre, Belt: new(0.87f, 1.64f), Eaves: new(0.78f, 2.24f), new(0.2f, 0.22f), new(1.52f, 1.28f)) { Roof = Cream }.AddTo(mesh);
        mesh.Rod(AmberLens, new(0, 2.34f, 0.8f), new(0, 2.5f, 0.8f), 0.1f, 0.08f);
        mesh.Grille(new(0, 1.12f, 2.55f), 0.74f, 0.36f, Cream, slats: 4);
        mesh.Bumper(Plastic, 2.55f, 0.76f, 1.05f, height: 0.22f);
        // Runs down from the mouth at 2.5 to 1.1. At x 0.98 it stands outside the cab's side,
        // 0.94.
        mesh.TailPipe(Exhaust, new(0, -1.4f, 0), radius: 0.06f);
        mesh.BothSides(() =>
        {
            mesh.RoundLamp(new(0.6f, 1.12f, 2.56f), 0.12f, HeadLens);
            mesh.Mirror(new(0.9f, 1.66f, 1.3f));
            mesh.Rod(Steel, new(0.7f, 0.82f, -0.8f), new(0.7f, 0.82f, 0), 0.2f);
        });
    }

    private static void AddBed(MeshBuilder mesh)
    {
        var (middle, size) = (Bed.Centre, Bed.Size);
        // Half the slab's thickness is taken off the height, so its top is flush with Bed.Min.Y,
        // where the solid floor ends too.
        mesh.Box(Timber.Shade(0.8f), middle with { Y = Bed.Min.Y - 0.06f }, new(size.X + 0.25f, 0.12f, size.Z + 0.2f));
        mesh.Box(Plastic, new(0, 1, middle.Z), new(0.8f, 0.28f, size.Z));
        mesh.Bumper(Plastic, Bed.Min.Z, 0.8f, 1);
        for (var plank = 0; plank < 3; plank++)
        {
            // Planks are centred at 1.41, 1.77 and 2.13, with gaps of 0.16, and the top one ends
            // at 2.23, just under the bed's upper limit of 2.25. The middle one is lighter: 1 % 2
            // * 0.12 adds 0.12, the others add nothing.
            var (paint, y) = (Timber.Shade(1 + plank % 2 * 0.12f), Bed.Min.Y + 0.16f + plank * 0.36f);
            // Half the plank's thickness is added to Bed.Max.X, so its inner face lies where the
            // solid wall begins and logs touch the wood that is seen.
            mesh.BothSides(() => mesh.Box(paint, new(Bed.Max.X + 0.03f, y, middle.Z), new(0.06f, 0.2f, size.Z)));
            // The extra 0.12 is two plank thicknesses, which lets the end planks cover the ends of
            // the side planks.
            foreach (var z in (float[])[Bed.Min.Z - 0.03f, Bed.Max.Z + 0.03f]) mesh.Box(paint, new(0, y, z), new(size.X + 0.12f, 0.2f, 0.06f));
        }

        mesh.BothSides(() =>
        {
            // Four posts make three gaps, hence the division by 3: they stand at z -2.75, -1.83,
            // -0.92 and 0. The product is a float, so nothing is rounded off.
            for (var post = 0; post < 4; post++)
                mesh.Box(Iron, new(Bed.Max.X + 0.09f, middle.Y - 0.03f, Bed.Min.Z + post * size.Z / 3), new(0.08f, 1.1f, 0.1f));
            mesh.WideTailLamp(new(0.72f, 1.02f, Bed.Min.Z - 0.08f));
        });
    }
}
