/*
 * Models a wide utility whose camouflage runs on from one shape to the next. Model passes one
 * MeshBuilder to AddBody, AddNose and AddTail, then adds the interior and the ladder frame.
 * Camouflage is shared by the hull, the cab's roof and the raised bonnet; its patches are placed
 * in the vehicle's own z and y, so they line up across the joints. Shapes that rest on the hull
 * start below its top surface, which hides their lower edges.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>A wide, squat military utility in camouflage, with a canvas tilt over its back.</summary>
public sealed class Warthog : Coachwork
{
    private static readonly Paint Drab = Matt(0x6F7845);
    private static readonly Paint Earth = Matt(0xB09A66);
    private static readonly Paint Shadow = Matt(0x39412C);

    public override Stance Stance => new(Wheelbase: 3.15f, Track: 2.16f, WheelRadius: 0.5f, TyreWidth: 0.42f);
    public override Vector3 DriverSeat => new(-0.55f, 1.04f, -0.02f);
    public override Vector3 Exhaust => new(-0.8f, 0.58f, -2.52f);
    public override Paint Rims => Drab;
    public override Paint Accent => Earth;

    /// <summary>
    /// Builds a new Livery at each read. The first six patches reach at most y 1.66 and belong to
    /// the hull and bonnet; the last two, centred at 2.05 and 2, are the ones high enough for the
    /// roof, which starts at 1.9.
    /// </summary>
    private static Livery Camouflage => new(Drab,
        Blotch(Shadow, 1.9f, 1.3f), Blotch(Earth, 1.05f, 1.35f), Blotch(Shadow, 0.25f, 0.85f), Blotch(Earth, -0.5f, 1.1f),
        Blotch(Shadow, -1.3f, 1.4f), Blotch(Earth, -2.25f, 1.05f), Blotch(Earth, 0.3f, 2.05f), Blotch(Shadow, -0.6f, 2));

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddNose(mesh);
        AddTail(mesh);
        mesh.Interior(DriverSeat, Olive);
        mesh.LadderFrame(-2.35f, 2.3f, 0.66f);
    }

    /// <summary>
    /// Five uneven corners around the given point, about 0.78 long and 0.52 high. Patches set
    /// closer than that along z overlap unless their heights differ.
    /// </summary>
    private static Decal Blotch(Paint paint, float z, float y) =>
        Decal.Side(paint, new(z - 0.4f, y - 0.12f), new(z - 0.12f, y + 0.2f), new(z + 0.38f, y + 0.26f), new(z + 0.22f, y - 0.1f),
            new(z - 0.15f, y - 0.26f));

    private static Decal Strap(float z) => Decal.Slice(Shadow, z, z + 0.05f);

    private void AddBody(MeshBuilder mesh)
    {
        // Beneath lays the camouflage under the door seams; on top, the patches would paint over
        // the lines.
        mesh.Hull(Camouflage.Beneath([Decal.Seam(0.74f, 0.74f, 1.36f), Decal.Seam(-0.42f, 0.74f, 1.36f)]),
            new Arches(Stance, Sill: 0.66f, Side: 1.12f) { Flare = Shadow, FlareWidth = 0.12f },
            new(-2.45f, 1.1f, 0.78f, 1.4f), new(-2.3f, 1.12f, 0.7f, 1.4f), new(-0.9f, 1.12f, 0.66f, 1.4f, Floor: 0.9f), new(0.85f, 1.12f, 0.66f, 1.4f),
            new(2.05f, 1.12f, 0.66f, 1.33f), new(2.42f, 0.98f, 0.78f, 1.22f));
        new Cabin(Drab, Belt: new(1.05f, 1.38f), Eaves: new(0.92f, 1.9f), new(-0.95f, -0.95f), new(-0.42f, -0.42f), new(0.9f, 0.7f))
        {
            Roof = Camouflage,
            PillarWidth = 0.08f,
        }.AddTo(mesh);
        // The windscreen's centre post. It follows the cabin's last pair, z 0.9 at the belt and
        // 0.7 at the eaves, with its upper end 0.005 further forward, so a new slope there needs a
        // new post here.
        mesh.Beam(Drab, new(0, 1.4f, 0.9f), new(0, 1.9f, 0.705f), 0.1f, 0.03f);
        // The ring of a roof hatch. The lid in the next call starts at 2.1, where this ends, and
        // is narrower, so a step shows.
        mesh.Rod(Shadow, new(0, 1.98f, -0.2f), new(0, 2.1f, -0.2f), 0.44f, 0.4f, sides: 10);
        mesh.Rod(Drab, new(0, 2.1f, -0.2f), new(0, 2.15f, -0.2f), 0.33f, 0.26f, sides: 10);
        mesh.Snorkel(new(1.16f, 1.3f, 1.1f), new(1.15f, 1.45f, 0.96f), new(1.04f, 2, 0.76f));
        mesh.BothSides(() =>
        {
            mesh.Mirror(new(1.08f, 1.38f, 0.68f), Shadow);
            mesh.Handle(new(1.12f, 1.18f, -0.25f));
            mesh.RockSlider(Shadow, 1.1f, 0.62f, 0.82f);
            mesh.RoundLamp(new(0.72f, 2.07f, 0.62f), 0.09f, SpotLens, Shadow);
        });
    }

    private static void AddNose(MeshBuilder mesh)
    {
        mesh.Hull(Camouflage, new Section(0.98f, 0.66f, 1.3f, 1.47f), new(2, 0.6f, 1.25f, 1.42f), new(2.4f, 0.54f, 1.15f, 1.27f));
        // Tilts the slots by 3 degrees to follow the bonnet, which falls 0.05 over 1.02, and holds
        // them about 0.02 above it. The vents are placed at zero because At has already moved the
        // frame; it must be disposed before the grille, which uses vehicle coordinates.
        using (mesh.At(new Vector3(0, 1.462f, 1.55f), new Vector3(3, 0, 0))) mesh.Vents(Vector3.Zero, 0.7f, 6);
        mesh.Grille(new(0, 1.03f, 2.42f), 0.9f, 0.24f, Shadow, slats: 2, bars: 2);
        mesh.Bumper(Shadow, 2.42f, 0.77f, 1.15f, height: 0.22f);
        mesh.SkidPlate(Iron, 2.55f, 0.66f);
        mesh.BothSides(() =>
        {
            mesh.SquareLamp(new(0.7f, 1.04f, 2.42f), 0.2f, 0.16f, HeadLens);
            mesh.Tube(Plastic, [new(0.52f, 0.85f, 2.55f), new(0.56f, 1.1f, 2.68f), new(0.58f, 1.36f, 2.6f), new(0.58f, 1.36f, 2.3f)], 0.045f);
        });
    }

    private void AddTail(MeshBuilder mesh)
    {
        var tilt = new Livery(Khaki, Strap(-1.3f), Strap(-1.9f));
        // The canvas begins at y 1.3, 0.1 inside the hull, and its front end at z -0.96 stops 0.01
        // short of the cab's rear wall.
        mesh.Hull(tilt, new Section(-2.4f, 1.02f, 1.3f, 1.55f), new(-2.1f, 1, 1.3f, 1.92f), new(-1.55f, 0.98f, 1.3f, 1.94f), new(-0.96f, 1, 1.3f, 2));
        mesh.Bumper(Shadow, -2.45f, 0.76f, 1.1f);
        // Half the tyre's width, 0.21, brings its inner face to -2.41, slightly inside the tail at
        // -2.45, so the wheel doesn't float. Its offset to one side makes room for the jerry can.
        mesh.SpareWheel(new(-0.25f, 1.28f, -2.62f), new(0, 90, 0), Stance, Rims);
        mesh.JerryCan(Earth, new(0.5f, 0.95f, -2.54f));
        mesh.Shovel(new(1.13f, 1.33f, -1.1f), new(1.13f, 1.33f, -1.9f));
        mesh.TailPipe(Exhaust, new(0, 0.05f, 0.3f));
        mesh.BothSides(() =>
        {
            mesh.TallTailLamp(new(0.92f, 1.1f, -2.45f));
            mesh.Aerial(new(1.05f, 1.38f, -2.38f), 1.3f);
            mesh.MudFlap(new(1.08f, 0.68f, -2.34f), Drab);
        });
    }
}
