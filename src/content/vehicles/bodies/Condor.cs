/*
 * Describes a black and gold coachwork as measurements and shapes. Model puts the body, nose,
 * tail, interior and frame into one mesh, and VehicleMeshes later splits that by paint into shell,
 * glass and lenses. Gold is also the rim and accent paint, so it reaches the wheels, axle, springs
 * and driver too. The stripes on the nose and the roof are given separately and share their
 * numbers so that they line up.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>The premium wagon: black with gold trim, a raked roof and a winch.</summary>
public sealed class Condor : Coachwork
{
    private static readonly Paint Black = new(Colour.Hex(0x22242C), Gloss: 0.9f);
    private static readonly Paint Gold = new(Colour.Hex(0xEDB73E), Gloss: 0.85f, Glow: 0.12f);

    public override Stance Stance => new(Wheelbase: 2.95f, Track: 1.98f, WheelRadius: 0.5f, TyreWidth: 0.41f);
    public override Vector3 DriverSeat => new(-0.4f, 1.1f, -0.08f);
    public override Vector3 Exhaust => new(0.66f, 0.6f, -2.52f);
    public override Paint Rims => Gold;
    public override Paint Accent => Gold;

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddNose(mesh);
        AddTail(mesh);
        mesh.Interior(DriverSeat, Cream);
        mesh.LadderFrame(-2.3f, 2.25f, 0.68f);
    }

    private void AddBody(MeshBuilder mesh)
    {
        // The second gold slash is the first one moved back by 0.14.
        var livery = new Livery(Black, Decal.Band(Gold, 1.335f, 1.375f).Beyond(0.86f), Decal.Band(Gold, 0.72f, 0.79f),
            Decal.Side(Gold, new(0.42f, 0.92f), new(0.55f, 1.22f), new(0.62f, 1.22f), new(0.49f, 0.92f)).Beyond(0.8f),
            Decal.Side(Gold, new(0.28f, 0.92f), new(0.41f, 1.22f), new(0.48f, 1.22f), new(0.35f, 0.92f)).Beyond(0.8f));
        // The floor at 0.96 runs from z = -2.25 to 0.88, which takes in the driver's seat at
        // -0.08.
        mesh.Hull(livery, new Arches(Stance, Sill: 0.68f, Side: 0.94f) { IsRound = true, Flare = Gold, FlareWidth = 0.16f },
            new(-2.4f, 0.86f, 0.78f, 1.48f), new(-2.25f, 0.94f, 0.7f, 1.52f, Floor: 0.96f), new(0.88f, 0.94f, 0.68f, 1.47f),
            new(1.9f, 0.94f, 0.68f, 1.43f), new(2.24f, 0.92f, 0.68f, 1.38f), new(2.38f, 0.83f, 0.74f, 1.32f));
        // The rear pillar goes from z = -2.34 at the belt to -1.9 at the eaves, which slopes the
        // tailgate forwards.
        new Cabin(Black, Belt: new(0.87f, 1.46f), Eaves: new(0.7f, 1.97f), new(-2.34f, -1.9f), new(-1.45f, -1.3f), new(-0.45f, -0.45f), new(1, 0.34f))
        {
            // The gold band covers what lies below 1.995. The eaves are at 1.97, so it leaves a
            // thin gold edge round the roof.
            Roof = new Livery(Black, Decal.Stripe(Gold, 0.08f, 0.26f), Decal.Band(Gold, 0, 1.995f)),
            PillarWidth = 0.045f,
        }.AddTo(mesh);
        mesh.LightBar(new(0, 2.08f, 0.3f), cells: 8);
        mesh.BothSides(() =>
        {
            // The rail's ends come down to 2.05 and its length runs level at 2.15. At x = 0.56 it
            // is too far out to count towards RoofHeight.
            mesh.Tube(Gold, [new(0.56f, 2.05f, 0.05f), new(0.56f, 2.15f, -0.12f), new(0.56f, 2.15f, -1.55f), new(0.56f, 2.05f, -1.72f)], 0.028f);
            mesh.Mirror(new(0.9f, 1.43f, 0.66f), Gold);
            mesh.Handle(new(0.94f, 1.26f, -0.28f), Gold);
            mesh.RockSlider(Gold, 0.94f, 0.63f, 0.76f);
        });
    }

    private static void AddNose(MeshBuilder mesh)
    {
        // The raised bonnet starts at 1.4, below the body's top of about 1.47 there, so its lower
        // edge is buried.
        mesh.Hull(new Livery(Black, Decal.Stripe(Gold, 0.08f, 0.26f)),
            new Section(1.02f, 0.62f, 1.4f, 1.52f), new(1.95f, 0.54f, 1.35f, 1.49f), new(2.36f, 0.46f, 1.28f, 1.37f));
        mesh.Grille(new(0, 1.12f, 2.38f), 0.76f, 0.32f, Gold, slats: 4);
        mesh.Bumper(Black, 2.38f, 0.76f, 1.02f, height: 0.22f);
        mesh.Winch(new(0, 0.92f, 2.52f), Gold);
        mesh.SkidPlate(Gold, 2.52f, 0.65f);
        mesh.BullBar(Gold, new(0.4f, 0.84f, 2.52f), 0.28f);
        mesh.BothSides(() =>
        {
            // The paint matters here: VehicleMeshes picks out HeadLens faces to lay lit copies
            // over them, and passes over the amber lamp below.
            mesh.SquareLamp(new(0.62f, 1.2f, 2.37f), 0.32f, 0.09f, HeadLens);
            mesh.SquareLamp(new(0.72f, 1.06f, 2.37f), 0.1f, 0.1f, AmberLens);
        });
    }

    private void AddTail(MeshBuilder mesh)
    {
        mesh.Beam(Black, new(0, 2.03f, -1.85f), new(0, 2.04f, -2.2f), 1.4f, 0.05f);
        mesh.Bumper(Black, -2.4f, 0.77f, 0.98f, height: 0.2f);
        // A round cover on the tail, closed by a second piece that narrows from 0.36 to 0.3.
        mesh.Rod(Gold, new(0, 1.2f, -2.4f), new(0, 1.2f, -2.6f), 0.4f, sides: 14);
        mesh.Rod(Black, new(0, 1.2f, -2.6f), new(0, 1.2f, -2.65f), 0.36f, 0.3f, sides: 14);
        mesh.BothSides(() =>
        {
            // Half of an emblem, starting at x = 0 so that its mirror image joins it. It lies 5
            // millimetres behind the cover's end at -2.65 to keep the surfaces apart, and its far
            // corner is about 0.27 from the centre, within the end's radius of 0.3.
            mesh.Face(Gold, new(0, 1.08f, -2.655f), new(0, 1.2f, -2.655f), new(0.24f, 1.32f, -2.655f), new(0.15f, 1.18f, -2.655f));
            mesh.WideTailLamp(new(0.63f, 1.24f, -2.4f));
            mesh.TailPipe(Exhaust, new(0, 0.03f, 0.3f), radius: 0.065f);
        });
    }
}
