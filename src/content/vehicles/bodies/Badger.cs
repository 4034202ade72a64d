/*
 * Describes one coachwork as measurements and shapes. Model adds the body, nose, tail, interior
 * and frame to a single mesh, which VehicleMeshes then sorts by paint into shell, glass and
 * lenses. The stance, seat, rims and accent are also read outside Model, for the wheels, driver,
 * axle and springs, so a change to them reaches further than the body.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>A short, upright hard top in teal with a cream roof.</summary>
public sealed class Badger : Coachwork
{
    private static readonly Paint Teal = Lacquer(0x1D9A9C);

    /// <summary>
    /// The same stance cuts the wheel arches and places the wheels, which keeps the two in line.
    /// </summary>
    public override Stance Stance => new(Wheelbase: 2.4f, Track: 1.82f, WheelRadius: 0.44f, TyreWidth: 0.35f);
    public override Vector3 DriverSeat => new(-0.38f, 1.04f, -0.2f);
    public override Vector3 Exhaust => new(-0.6f, 0.52f, -2);
    public override Paint Rims => Cream;
    public override Paint Accent => Red;

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddNose(mesh);
        AddTail(mesh);
        mesh.Interior(DriverSeat, Khaki);
        mesh.LadderFrame(-1.85f, 1.9f, 0.6f);
    }

    private void AddBody(MeshBuilder mesh)
    {
        // The two seams bound a door from z = -0.55 to 0.52, and the handle at -0.38 sits near its
        // rear edge. Beyond keeps the cream band on the flanks, which stand at 0.86.
        var livery = new Livery(Teal, Decal.Seam(0.52f, 0.72f, 1.36f), Decal.Seam(-0.55f, 0.72f, 1.36f),
            Decal.Band(Cream, 1.19f, 1.25f).Beyond(0.8f), Decal.Band(Plastic, 0, 0.74f));
        // Sections go from tail to nose as z, half width, underside and top. The one with a Floor
        // opens the body down to 0.9, as far as the next section at z = 0.66.
        mesh.Hull(livery, new Arches(Stance, Sill: 0.6f, Side: 0.86f) { IsRound = true, FlareWidth = 0.17f },
            new(-1.92f, 0.8f, 0.66f, 1.38f), new(-1.8f, 0.86f, 0.6f, 1.4f, Floor: 0.9f), new(0.66f, 0.86f, 0.6f, 1.4f),
            new(1.6f, 0.86f, 0.6f, 1.34f), new(1.85f, 0.84f, 0.6f, 1.3f), new(1.95f, 0.78f, 0.66f, 1.24f));
        // Each pair at the end is a pillar's z at the belt and at the eaves, from back to front.
        // The belt is 0.02 below the body's top edge of 1.4, so the two overlap.
        new Cabin(Cream, Belt: new(0.8f, 1.38f), Eaves: new(0.72f, 2), new(-1.88f, -1.78f), new(-1.55f, -1.5f), new(-0.54f, -0.54f), new(0.7f, 0.4f))
        {
            Roof = Cream,
            BlindPanels = 1,
        }.AddTo(mesh);
        mesh.Wipers(1.46f, 0.69f);
        mesh.RoofRack(-1.6f, -0.2f, 0.6f, 2.18f);
        mesh.BedRoll(Red.Shade(0.9f), new(0, 2.2f, -1.3f), 1, 0.14f);
        // This reaches within 0.45 of the middle, so it counts towards RoofHeight in
        // VehicleMeshes.
        mesh.Trunk(Timber, new(0.05f, 2.2f, -0.75f), new(0.8f, 0.24f, 0.5f));
        mesh.BothSides(() =>
        {
            mesh.Mirror(new(0.82f, 1.38f, 0.52f), Cream);
            mesh.Handle(new(0.86f, 1.12f, -0.38f), Chrome);
            mesh.RockSlider(Steel, 0.86f, 0.56f, 0.55f);
        });
    }

    private static void AddNose(MeshBuilder mesh)
    {
        // A raised bonnet whose underside is sunk into the body: at z = 1.6 it spans 1.25 to 1.4,
        // and the body's top there is 1.34, so 0.06 shows.
        mesh.Hull(Teal, new Section(0.78f, 0.58f, 1.3f, 1.45f), new(1.6f, 0.54f, 1.25f, 1.4f), new(1.9f, 0.5f, 1.2f, 1.31f));
        mesh.Box(Cream, new(0, 1.02f, 1.94f), new(1.5f, 0.36f, 0.08f), bevel: 0.035f);
        mesh.Grille(new(0, 1.02f, 1.97f), 0.72f, 0.22f, Cream, slats: 1, bars: 3);
        mesh.Bumper(Steel, 1.95f, 0.68f, 0.92f);
        mesh.BullBar(Plastic, new(0.4f, 0.74f, 2.08f), 0.5f);
        mesh.SkidPlate(Iron, 2.05f, 0.6f);
        mesh.BothSides(() =>
        {
            // VehicleMeshes finds the headlamps by the HeadLens colour, so these light up with
            // them and the spot and amber lamps do not.
            mesh.RoundLamp(new(0.58f, 1.03f, 1.98f), 0.115f, HeadLens);
            mesh.RoundLamp(new(0.18f, 0.88f, 2.12f), 0.075f, SpotLens, Plastic);
            mesh.SquareLamp(new(0.7f, 1.35f, 1.7f), 0.1f, 0.05f, AmberLens);
        });
    }

    private void AddTail(MeshBuilder mesh)
    {
        mesh.Bumper(Steel, -1.92f, 0.66f, 0.9f, height: 0.14f);
        // The quarter turn about y sets the wheel flat against the tail.
        mesh.SpareWheel(new(0.12f, 1.17f, -2.07f), new(0, 90, 0), Stance, Rims);
        mesh.Ladder(new(-0.45f, 1.25f, -2), new(-0.45f, 2.15f, -1.88f));
        mesh.NumberPlate(new(-0.38f, 0.88f, -1.93f));
        mesh.TailPipe(Exhaust, new(0, 0.03f, 0.3f));
        mesh.BothSides(() =>
        {
            mesh.TallTailLamp(new(0.68f, 1.02f, -1.92f));
            mesh.MudFlap(new(0.88f, 0.6f, -1.84f));
        });
    }
}
