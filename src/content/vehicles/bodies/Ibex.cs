/*
 * Models a narrow pod that hangs inside a cage of tubes, with no wheel arches because the wheels
 * stand clear of it. Model runs the pod, frame, nose and tail steps on one MeshBuilder and then
 * adds the interior and ladder frame. The parts are joined by repeated coordinates, not by
 * references: hoops, side tubes, cross bar and aerial meet because they name the same or nearly
 * the same points. Moving a joint therefore means changing it in AddFrame, AddTail and perhaps
 * SpringTops together.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>A lime tube-frame rock crawler: a narrow pod, and its wheels out in the open.</summary>
public sealed class Ibex : Coachwork
{
    private const float Pipe = 0.045f;

    private static readonly Paint Lime = Lacquer(0x8FD121);
    private static readonly Paint Graphite = Lacquer(0x33373F);

    /// <summary>
    /// With half the track at 1.05 and half a tyre at 0.23, the tyres' inner faces lie at 0.82. The
    /// widest side tube reaches 0.77 plus its radius of 0.045, or 0.815, so there is hardly any
    /// room to widen the frame.
    /// </summary>
    public override Stance Stance => new(Wheelbase: 2.75f, Track: 2.1f, WheelRadius: 0.55f, TyreWidth: 0.46f);
    public override Vector3 DriverSeat => new(-0.3f, 1.08f, -0.25f);
    public override Vector3 Exhaust => new(0.3f, 1, -1.9f);
    public override Paint Rims => Lime;
    public override Paint Accent => Red;
    /// <summary>
    /// Matches the bends of the side tubes at x 0.56, y 1.44, which lie near the axles at z 1.375
    /// and -1.375. Keep the two in step, or the springs end in the air.
    /// </summary>
    public override Vector2 SpringTops => new(0.57f, 1.44f);

    public override void Model(MeshBuilder mesh)
    {
        AddPod(mesh);
        AddFrame(mesh);
        AddNose(mesh);
        AddTail(mesh);
        mesh.Interior(DriverSeat, Red.Shade(0.8f));
        mesh.LadderFrame(-1.6f, 1.7f, 0.78f);
    }

    private static void AddPod(MeshBuilder mesh)
    {
        // Decals are listed from the top layer down: the red triangle comes before the cream disc
        // that it lies on, and would be hidden behind it in the other order.
        var livery = new Livery(Graphite, Decal.Stripe(Lime, 0, 0.16f, aboveY: 1.15f),
            Decal.Side(Red, new(-0.21f, 0.95f), new(-0.11f, 1.13f), new(-0.01f, 0.95f)),
            Decal.Disc(Cream, new(-0.11f, 1.02f), 0.16f).Beyond(0.6f),
            Decal.Side(Lime, new(0.3f, 0.7f), new(0.75f, 1.5f), new(0.95f, 1.5f), new(0.5f, 0.7f)).Beyond(0.45f));
        mesh.Hull(livery, new Section(-0.9f, 0.62f, 0.9f, 1.36f), new(-0.75f, 0.7f, 0.72f, 1.3f, Floor: 0.9f), new(0.3f, 0.72f, 0.7f, 1.22f, Floor: 0.9f),
            new(0.58f, 0.68f, 0.72f, 1.46f), new(1, 0.5f, 0.95f, 1.44f), new(1.65f, 0.45f, 0.95f, 1.33f), new(1.82f, 0.42f, 0.98f, 1.25f));
        // Repeats the pod's stripe so that the line carries on over the roof. At 2.03 the panel
        // lies just above the hoops' centres at y 2.
        mesh.Roof(new Livery(Graphite, Decal.Stripe(Lime, 0, 0.16f)), -0.75f, 0.22f, 0.56f, 2.03f);
    }

    private static void AddFrame(MeshBuilder mesh)
    {
        mesh.Hoop(Lime, Pipe, new(0.74f, 0.76f, -0.74f), new(0.76f, 1.35f, -0.78f), new(0.58f, 2, -0.72f));
        mesh.Hoop(Lime, Pipe, new(0.74f, 0.76f, 0.55f), new(0.73f, 1.44f, 0.62f), new(0.56f, 2, 0.16f));
        mesh.LightBar(new(0, 2.08f, 0.26f), cells: 7);
        mesh.BothSides(() =>
        {
            mesh.Tube(Lime, [new(0.73f, 1.42f, 0.6f), new(0.56f, 1.44f, 1.35f), new(0.48f, 1.28f, 1.82f), new(0.36f, 0.82f, 1.85f)], Pipe);
            // Starts at the front hoop's top point, follows the roof's edge to the rear hoop and
            // drops to the tail. The next tube ends at this one's bend at z -1.4.
            mesh.Tube(Lime, [new(0.56f, 2, 0.16f), new(0.58f, 2, -0.72f), new(0.56f, 1.44f, -1.4f), new(0.5f, 1.3f, -1.82f),
                new(0.36f, 0.8f, -1.65f)], Pipe);
            mesh.Tube(Lime, [new(0.73f, 1.4f, 0.6f), new(0.77f, 1.24f, 0.2f), new(0.76f, 1.35f, -0.78f), new(0.56f, 1.44f, -1.4f)], Pipe);
            // Crosses from one side of the rear hoop to the other, so its mirrored twin completes
            // an X behind the seats.
            mesh.Rod(Lime, new(0.56f, 1.98f, -0.73f), new(-0.6f, 1.36f, -0.82f), Pipe * 0.7f, sides: 5);
            mesh.RockSlider(Lime, 0.74f, 0.74f, 0.72f);
        });
    }

    private static void AddNose(MeshBuilder mesh)
    {
        mesh.Grille(new(0, 1.11f, 1.82f), 0.28f, 0.17f, Lime, slats: 2);
        mesh.Hoop(Lime, Pipe, new(0.36f, 0.8f, 1.6f), new(0.3f, 0.86f, 2), new(0.12f, 1.25f, 2.32f));
        mesh.Winch(new(0, 0.88f, 1.88f));
        mesh.SkidPlate(Steel, 1.95f, 0.78f);
        mesh.Box(Chrome, new(0, 1.5f, 1.08f), new(0.34f, 0.16f, 0.42f), bevel: 0.04f);
        // Stands 0.01 out of the chrome box, whose front face is at 1.08 + 0.42 / 2 = 1.29.
        mesh.Box(Soot, new(0, 1.52f, 1.29f), new(0.24f, 0.07f, 0.02f));
        mesh.BothSides(() => mesh.RoundLamp(new(0.3f, 1.13f, 1.84f), 0.085f, HeadLens, Plastic));
    }

    private void AddTail(MeshBuilder mesh)
    {
        mesh.Box(Steel, new(0, 1.02f, -1.32f), new(0.7f, 0.36f, 0.75f), bevel: 0.05f);
        mesh.SpareWheel(new(0, 1.46f, -1.38f), new(0, 90, 58), Stance, Rims, scale: 0.85f);
        // Spans both sides by itself, so it stays outside BothSides. It ties the rear tubes
        // together where they pass z -1.82.
        mesh.Rod(Lime, new(-0.5f, 1.28f, -1.82f), new(0.5f, 1.28f, -1.82f), Pipe, sides: 6);
        mesh.Aerial(new(0.56f, 1.44f, -1.4f), 1.2f, Yellow);
        mesh.BothSides(() =>
        {
            mesh.WideTailLamp(new(0.32f, 1.17f, -1.84f));
            mesh.TailPipe(Exhaust, new(0, -0.05f, 0.35f));
        });
    }
}
