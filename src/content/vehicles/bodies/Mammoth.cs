/*
 * Models a show truck whose body rides high above its axles, with a cradle of tubes filling the
 * space below. Model sends one MeshBuilder through the body, nose, tail and cradle steps and
 * finishes with the interior. Sill links the hull's underside, the wheel arches, the ladder frame
 * and the cradle's upper ends. The other heights are written out in place, so lifting the whole
 * truck takes more than a new Sill.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>A purple show truck, high on giant tyres, with flames, a blower and exhaust stacks.</summary>
public sealed class Mammoth : Coachwork
{
    /// <summary>
    /// A larger value raises the underside and the cradle's top but leaves the roof, bumpers, lamps
    /// and the hull's end sections where they are, which makes the body thinner instead of higher.
    /// </summary>
    private const float Sill = 1.32f;

    private static readonly Paint Purple = Lacquer(0x6A35B8);
    private static readonly Paint Flame = Lacquer(0xFF7A1A);

    /// <summary>
    /// A tyre is 1.56 high, 0.24 more than the sill, and its inner face at 1.18 - 0.35 = 0.83 lies
    /// inside the body's side at 0.92. The arches have to cut into the hull for that reason.
    /// </summary>
    public override Stance Stance => new(Wheelbase: 3.1f, Track: 2.36f, WheelRadius: 0.78f, TyreWidth: 0.7f);
    public override Vector3 DriverSeat => new(-0.38f, 1.7f, -0.05f);
    public override Vector3 Exhaust => new(0.66f, 2.85f, -0.95f);
    public override Paint Rims => Yellow;
    public override Paint Accent => Yellow;

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddNose(mesh);
        AddTail(mesh);
        AddCradle(mesh);
        mesh.Interior(DriverSeat, Plastic);
    }

    /// <summary>
    /// A flame that tapers from z 0.9 back to a tip at tipZ, slightly above its middle line. Its
    /// front edge at 2.6 lies just past the hull's end at 2.58, so no purple is left at the nose.
    /// </summary>
    private static Decal Tongue(Paint paint, float tipZ, float y, float height) =>
        Decal.Side(paint, new(tipZ, y + height * 0.3f), new(0.9f, y + height / 2), new(2.6f, y + height / 2), new(2.6f, y - height / 2),
            new(0.9f, y - height / 2));

    private void AddBody(MeshBuilder mesh)
    {
        // The yellow tongues come first because earlier decals cover later ones, and each lies
        // inside an orange tongue. The orange ones overlap in height, 1.36 to 1.64, 1.56 to 1.84
        // and 1.77 to 1.97, and so merge into one field ahead of z 0.9.
        var livery = new Livery(Purple, Tongue(Yellow, 0.2f, 1.52f, 0.14f), Tongue(Yellow, 0, 1.72f, 0.14f), Tongue(Yellow, 0.45f, 1.89f, 0.09f),
            Tongue(Flame, -0.5f, 1.5f, 0.28f), Tongue(Flame, -0.85f, 1.7f, 0.28f), Tongue(Flame, -0.3f, 1.87f, 0.2f));
        mesh.Hull(livery, new Arches(Stance, Sill, Side: 0.92f) { IsRound = true, Clearance = 0.17f, FlareWidth = 0.26f },
            new(-2.6f, 0.88f, 1.42f, 2.03f), new(-2.5f, 0.92f, Sill, 2.05f, Floor: 1.75f), new(-0.78f, 0.92f, Sill, 2.05f),
            new(-0.66f, 0.92f, Sill, 2.05f, Floor: 1.56f), new(0.84f, 0.92f, Sill, 2.06f), new(2.1f, 0.92f, Sill, 2.03f),
            new(2.45f, 0.9f, Sill, 1.98f), new(2.58f, 0.84f, 1.38f, 1.9f));
        new Cabin(Purple, Belt: new(0.86f, 2.03f), Eaves: new(0.72f, 2.56f), new(-0.72f, -0.6f), new(-0.42f, -0.38f), new(0.92f, 0.5f))
        {
            Roof = Purple,
            BlindPanels = 1,
        }.AddTo(mesh);
        mesh.SpotLamps(new(0, 2.66f, 0.32f), count: 5, spacing: 0.26f, radius: 0.1f);
        mesh.BothSides(() => mesh.Mirror(new(0.88f, 2.02f, 0.66f), Chrome));
    }

    private static void AddNose(MeshBuilder mesh)
    {
        mesh.Box(Steel, new(0, 2.14f, 1.55f), new(0.44f, 0.2f, 0.6f), bevel: 0.04f);
        mesh.Box(Chrome, new(0, 2.32f, 1.62f), new(0.56f, 0.18f, 0.5f), bevel: 0.05f);
        // The chrome box ends at z 1.87, so these rods show 0.02 of their length.
        foreach (var x in (float[])[-0.16f, 0, 0.16f]) mesh.Rod(Red, new(x, 2.32f, 1.8f), new(x, 2.32f, 1.89f), 0.06f);
        mesh.Grille(new(0, 1.66f, 2.58f), 0.8f, 0.32f, Chrome, slats: 2, bars: 1);
        mesh.Bumper(Chrome, 2.58f, 1.34f, 1, height: 0.2f);
        mesh.BothSides(() =>
        {
            mesh.SquareLamp(new(0.63f, 1.7f, 2.58f), 0.24f, 0.17f, HeadLens);
            mesh.Rod(Cream, new(0.62f, 1.32f, 2.7f), new(0.68f, 1.38f, 2.98f), 0.075f, 0.06f, sides: 6);
            // Begins 0.02 before the lower piece ends and with the same radius, 0.06, so the tusk
            // has no gap at its bend. It then narrows almost to a point.
            mesh.Rod(Cream, new(0.68f, 1.37f, 2.96f), new(0.66f, 1.68f, 3.16f), 0.06f, 0.008f, sides: 6);
        });
    }

    private void AddTail(MeshBuilder mesh)
    {
        mesh.Hoop(Yellow, 0.055f, new(0.82f, 2.03f, -1.25f), new(0.72f, 2.52f, -1.2f), new(0.58f, 2.64f, -1.2f));
        mesh.Bumper(Chrome, -2.6f, 1.38f, 0.96f, height: 0.16f);
        mesh.Box(Flame, new(0, 1.8f, -2.6f), new(1.15f, 0.2f, 0.03f));
        mesh.NumberPlate(new(0, 1.57f, -2.61f));
        mesh.BothSides(() =>
        {
            mesh.Rod(Yellow, new(0.7f, 2.55f, -1.22f), new(0.85f, 2.04f, -2.3f), 0.055f, sides: 6);
            // Drops 1.1 from the mouth at 2.85 to 1.75, the height of the bed's floor. BothSides
            // turns the one Exhaust point into a pair of stacks.
            mesh.TailPipe(Exhaust, new(0, -1.1f, 0.05f), radius: 0.085f);
            mesh.TallTailLamp(new(0.75f, 1.76f, -2.6f));
        });
    }

    // The tubes that hold the body up over the axles.
    private static void AddCradle(MeshBuilder mesh)
    {
        mesh.LadderFrame(-2.5f, 2.5f, Sill);
        mesh.Box(Iron, new(0, 1, 0), new(0.5f, 0.42f, 0.7f), bevel: 0.06f);
        mesh.BothSides(() =>
        {
            mesh.Tube(Yellow, [new(0.4f, Sill, -1.25f), new(0.4f, 0.8f, -0.45f), new(0.4f, 0.8f, 0.45f), new(0.4f, Sill, 1.25f)], 0.05f);
            // Its ends are the lower bends of the tube above and its middle touches the sill,
            // which braces the cradle with an upturned V.
            mesh.Tube(Yellow, [new(0.4f, 0.8f, -0.45f), new(0.5f, Sill, 0), new(0.4f, 0.8f, 0.45f)], 0.04f);
        });
    }
}
