/*
 * Describes an open coachwork as measurements and shapes. Model adds the tub, nose, cage and tail
 * to one mesh, then the interior and frame, and VehicleMeshes sorts the result by paint. With no
 * cabin, the cage and windscreen frame are what stands above the tub, and their feet are sunk into
 * its edge, so a change to the tub's heights has to be followed there.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>An orange open top with scooped sides and a roll cage.</summary>
public sealed class Burro : Coachwork
{
    private static readonly Paint Orange = Lacquer(0xF07A1C);

    public override Stance Stance => new(Wheelbase: 2.55f, Track: 1.84f, WheelRadius: 0.46f, TyreWidth: 0.36f);
    public override Vector3 DriverSeat => new(-0.38f, 1.02f, -0.3f);
    public override Vector3 Exhaust => new(0.5f, 0.57f, -2.12f);
    public override Paint Rims => Cream;
    public override Paint Accent => Yellow;

    public override void Model(MeshBuilder mesh)
    {
        AddTub(mesh);
        AddNose(mesh);
        AddCage(mesh);
        AddTail(mesh);
        mesh.Interior(DriverSeat, Leather);
        mesh.LadderFrame(-2, 2, 0.64f);
    }

    private void AddTub(MeshBuilder mesh)
    {
        // The floor lies open from z = -1.93 to 0.46, the first section after it without a Floor.
        const float Floor = 0.84f;
        var livery = new Livery(Orange, Decal.Band(Cream, 0.8f, 0.88f), Decal.Band(Plastic, 0, 0.76f), Decal.Seam(0.66f, 0.8f, 1.27f));
        // The top edge drops from 1.34 to 1.04 between z = -0.42 and 0.22, which makes the scooped
        // side, and climbs to 1.36 to carry the windscreen.
        mesh.Hull(livery, new Arches(Stance, Sill: 0.64f, Side: 0.84f),
            new(-2.02f, 0.8f, 0.68f, 1.32f), new(-1.93f, 0.84f, 0.64f, 1.34f, Floor), new(-0.62f, 0.84f, 0.64f, 1.34f, Floor),
            new(-0.42f, 0.84f, 0.64f, 1.04f, Floor), new(0.22f, 0.84f, 0.64f, 1.04f, Floor), new(0.46f, 0.84f, 0.64f, 1.36f),
            new(0.72f, 0.84f, 0.64f, 1.36f), new(0.86f, 0.84f, 0.64f, 1.2f), new(1.8f, 0.84f, 0.64f, 1.19f), new(2, 0.8f, 0.68f, 1.12f));
        mesh.BothSides(() => mesh.RockSlider(Plastic, 0.84f, 0.6f, 0.55f));
    }

    private static void AddNose(MeshBuilder mesh)
    {
        // Two stripes, from 0.05 to 0.25 on either side of the middle. The bonnet's front edge is
        // 1.29 high, below the limit of 1.3, so they stop short of the front face.
        var bonnet = new Livery(Orange, Decal.Stripe(Cream, 0.05f, 0.25f, aboveY: 1.3f));
        mesh.Hull(bonnet, new Section(0.6f, 0.74f, 1.12f, 1.41f), new(1.5f, 0.7f, 1.12f, 1.39f), new(1.95f, 0.68f, 1.1f, 1.35f),
            new(2.06f, 0.67f, 0.76f, 1.29f));
        mesh.Grille(new(0, 1.04f, 2.06f), 0.56f, 0.3f, Cream, slats: 3);
        mesh.Bumper(Plastic, 2.06f, 0.7f, 0.95f);
        mesh.SkidPlate(Steel, 2.15f, 0.62f);
        mesh.Winch(new(0, 0.84f, 2.19f));
        mesh.BothSides(() =>
        {
            mesh.RoundLamp(new(0.49f, 1.08f, 2.07f), 0.115f, HeadLens);
            mesh.RoundLamp(new(0.75f, 1.24f, 1.8f), 0.045f, AmberLens, Plastic);
            // At z = 1.1 the bonnet is about 1.399 high, so the vents lie some 6 millimetres clear
            // of it and do not flicker against it.
            mesh.Vents(new(0.42f, 1.405f, 1.1f), 0.2f, 4);
        });
    }

    private static void AddCage(MeshBuilder mesh)
    {
        const float Pipe = 0.045f;
        mesh.Window(Orange, 0.055f, new(0.78f, 1.36f, 0.6f), new(0.73f, 1.94f, 0.42f), new(-0.73f, 1.94f, 0.42f), new(-0.78f, 1.36f, 0.6f));
        mesh.Wipers(1.44f, 0.6f);
        // A hoop is given for one side only, from the foot up, and is closed across the top. This
        // foot is 0.03 below the tub's edge of 1.36.
        mesh.Hoop(Cream, Pipe, new(0.76f, 1.33f, 0.54f), new(0.72f, 1.87f, 0.38f), new(0.62f, 1.97f, 0.35f));
        mesh.Hoop(Cream, Pipe, new(0.77f, 1.3f, -0.72f), new(0.73f, 1.92f, -0.72f), new(0.6f, 2.04f, -0.72f));
        mesh.SpotLamps(new(0, 2.02f, 0.37f), count: 4, spacing: 0.28f);
        mesh.BothSides(() =>
        {
            // Runs back from the front hoop over the main one and down into the tub's side, ending
            // 0.02 below its edge of 1.34.
            mesh.Tube(Cream, [new(0.65f, 1.95f, 0.35f), new(0.65f, 2, -0.72f), new(0.68f, 1.94f, -1.25f), new(0.77f, 1.32f, -1.88f)], Pipe);
            mesh.Mirror(new(0.8f, 1.36f, 0.52f));
        });
    }

    private void AddTail(MeshBuilder mesh)
    {
        mesh.Bumper(Steel, -2.02f, 0.7f, 0.7f, height: 0.14f);
        // Takes the car's own stance and rim paint, so the spare matches the wheels on the road.
        mesh.SpareWheel(new(0, 1.17f, -2.17f), new(0, 90, 0), Stance, Rims);
        mesh.TailPipe(Exhaust, new(0, 0.03f, 0.3f));
        mesh.Trunk(Olive, new(-0.1f, 1.1f, -1.35f), new(0.6f, 0.34f, 0.5f));
        mesh.JerryCan(Red, new(0.46f, 1.1f, -1.35f), yaw: 90);
        mesh.BedRoll(Khaki, new(0, 1.24f, -0.92f), 1.1f, 0.13f);
        mesh.Shovel(new(0.86f, 1.26f, -0.75f), new(0.86f, 1.26f, -1.55f));
        // Its tip is higher than the cage, but at x = -0.78 it lies outside the strip that
        // VehicleMeshes measures for RoofHeight.
        mesh.Aerial(new(-0.78f, 1.33f, -1.96f), 1.1f, Red);
        mesh.BothSides(() => mesh.TallTailLamp(new(0.64f, 1.06f, -2.02f)));
    }
}
