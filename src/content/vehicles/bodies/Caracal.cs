/*
 * Describes a racing coachwork that can be made in different colours. The constructor's colour
 * becomes the team paint, used for the body, arch flares, cabin and roof, while the white and
 * orange trim stays the same. Model gathers the body, nose, tail, interior and frame in one mesh,
 * which VehicleMeshes sorts by paint. The rear is an open bed, and the tail's struts and spare
 * wheel are placed to fit it.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>A low, wide desert racer in blue and white, with swollen wings and a spoiler.</summary>
public sealed class Caracal(uint colour = 0x1E6FE0) : Coachwork
{
    private static readonly Paint White = Lacquer(0xF4F4F0);
    private static readonly Paint Flame = Lacquer(0xFF7A1A);

    /// <summary>
    /// Kept per instance, unlike the paints above, because the player's car and the race opponent
    /// differ in it.
    /// </summary>
    private readonly Paint team = Lacquer(colour);

    public override Stance Stance => new(Wheelbase: 3.1f, Track: 2.06f, WheelRadius: 0.47f, TyreWidth: 0.4f);
    public override Vector3 DriverSeat => new(-0.36f, 0.9f, -0.15f);
    public override Vector3 Exhaust => new(0.2f, 0.86f, -2.48f);
    public override Paint Rims => Flame;
    public override Paint Accent => Flame;

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddNose(mesh);
        AddTail(mesh);
        mesh.Interior(DriverSeat, Plastic);
        mesh.LadderFrame(-2.1f, 2.1f, 0.62f);
    }

    // Eleven reads the same on both doors.
    private static Decal Digit(float z) =>
        Decal.Side(Soot, new(z + 0.04f, 0.82f), new(z - 0.06f, 1.08f), new(z + 0.03f, 1.08f), new(z + 0.13f, 0.82f)).Beyond(0.8f);

    private void AddBody(MeshBuilder mesh)
    {
        // Side shapes are points of z and height. The digits fall inside the white slash, so the
        // order of these decals decides which of them is seen.
        var livery = new Livery(team,
            Digit(-0.06f), Digit(0.12f),
            Decal.Stripe(White, 0.06f, 0.3f, aboveY: 1),
            Decal.Side(White, new(-0.2f, 0.7f), new(-0.6f, 1.4f), new(0.3f, 1.4f), new(0.7f, 0.7f)).Beyond(0.8f),
            Decal.Side(Flame, new(-0.42f, 0.7f), new(-0.82f, 1.4f), new(-0.66f, 1.4f), new(-0.26f, 0.7f)).Beyond(0.8f),
            Decal.Band(Plastic, 0, 0.7f));
        // The half width goes from 1.06 at the wheels to 0.95 between them, which gives the
        // swollen wings. There are two openings: the bed from z = -2.25 to -1.05 with its floor at
        // 1, and the cockpit from -0.72 to 0.72 with its floor at 0.78. The body stays closed
        // between them.
        mesh.Hull(livery, new Arches(Stance, Sill: 0.6f, Side: 1.04f) { IsRound = true, Flare = team, FlareWidth = 0.14f },
            new(-2.42f, 0.96f, 0.95f, 1.36f), new(-2.25f, 1.04f, 0.82f, 1.37f, Floor: 1), new(-1.05f, 1.06f, 0.6f, 1.32f),
            new(-0.72f, 0.95f, 0.58f, 1.28f, Floor: 0.78f), new(0.72f, 0.95f, 0.58f, 1.26f), new(1.1f, 1.06f, 0.6f, 1.28f),
            new(1.85f, 1.06f, 0.6f, 1.24f), new(2.25f, 0.98f, 0.7f, 1.12f), new(2.46f, 0.8f, 0.78f, 1.02f));
        // The last pair rakes the windscreen: it goes back 0.8, from z = 1.02 to 0.22, while
        // rising only 0.49.
        new Cabin(team, Belt: new(0.86f, 1.25f), Eaves: new(0.64f, 1.74f), new(-1.05f, -0.72f), new(-0.62f, -0.5f), new(1.02f, 0.22f))
        {
            Roof = new Livery(team, Decal.Stripe(White, 0.06f, 0.3f)),
            BlindPanels = 1,
            PillarWidth = 0.045f,
        }.AddTo(mesh);
        mesh.LightBar(new(0, 1.86f, 0.22f), cells: 8);
        mesh.Hull(Plastic, new Section(-0.7f, 0.16f, 1.8f, 1.85f), new(-0.15f, 0.22f, 1.8f, 1.98f));
        mesh.BothSides(() => mesh.Mirror(new(0.84f, 1.22f, 0.66f), Flame));
    }

    private static void AddNose(MeshBuilder mesh)
    {
        mesh.Grille(new(0, 0.89f, 2.46f), 0.7f, 0.13f, Plastic, slats: 1);
        mesh.Hoop(Plastic, 0.04f, new(0.7f, 0.7f, 2.2f), new(0.55f, 0.7f, 2.56f));
        mesh.SpotLamps(new(0, 0.73f, 2.58f), count: 4, spacing: 0.23f, radius: 0.085f);
        mesh.SkidPlate(Steel, 2.52f, 0.68f);
        mesh.BothSides(() =>
        {
            mesh.SquareLamp(new(0.58f, 0.91f, 2.45f), 0.3f, 0.08f, HeadLens);
            // The bonnet falls from 1.28 to 1.24 over 0.75, about 3 degrees, and the vents are
            // tilted to match. The tilt holds only until the using ends, so they must be added
            // inside it.
            using (mesh.At(new Vector3(0.6f, 1.265f, 1.5f), new Vector3(3, 0, 0))) mesh.Vents(Vector3.Zero, 0.36f, 5);
        });
    }

    private void AddTail(MeshBuilder mesh)
    {
        // The spoiler is 1.9 wide, so its ends are at x = 0.95, just where the end plates below
        // begin.
        mesh.Beam(White, new(0, 1.76f, -2.08f), new(0, 1.85f, -2.52f), 1.9f, 0.04f);
        mesh.Hoop(Plastic, 0.04f, new(0.62f, 0.68f, -2), new(0.55f, 0.74f, -2.48f));
        mesh.Box(Plastic, new(0, 1.14f, -2.42f), new(0.8f, 0.2f, 0.03f));
        mesh.BothSides(() =>
        {
            mesh.Prism(Flame, [new(-2.58f, 1.7f), new(-2.6f, 1.98f), new(-2.1f, 1.84f), new(-2.02f, 1.7f)], 0.95f, 0.98f);
            // The struts' feet at 1.35 are slightly below the bed's edge, which hides the joint.
            mesh.Prism(Plastic, [new(-2.3f, 1.35f), new(-2.4f, 1.8f), new(-2.22f, 1.78f), new(-2, 1.35f)], 0.86f, 0.9f);
            mesh.Rod(Plastic, new(0.58f, 1.74f, -0.74f), new(0.84f, 1.36f, -2.05f), 0.04f, sides: 6);
            mesh.WideTailLamp(new(0.68f, 1.16f, -2.42f));
            // Being inside BothSides, this gives two pipes, though Exhaust names only the one at
            // positive x.
            mesh.TailPipe(Exhaust, new(0, -0.04f, 0.4f), radius: 0.07f);
            mesh.MudFlap(new(1.03f, 0.7f, -2.2f), Flame);
        });
        // Leans in the open bed, hence the extra turn of 62 degrees.
        mesh.SpareWheel(new(0, 1.3f, -1.62f), new(0, 90, 62), Stance, Rims, scale: 1);
    }
}
