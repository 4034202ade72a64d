/*
 * Models a long wagon with one cabin from tail to windscreen and a loaded rack on top. Model
 * passes a MeshBuilder through the body, nose, load and tail steps, then adds the interior at
 * DriverSeat and the ladder frame. Stance serves both the wheel arches and the spare wheel. The
 * nose and tail details repeat the z of the hull's ends, 2.32 and -2.52, and the load takes its
 * height from Deck, so each group has to move as one.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>A long green expedition wagon with a snorkel and a roof that is packed for a year.</summary>
public sealed class Yak : Coachwork
{
    private static readonly Paint Moss = Lacquer(0x3F7A4E);
    private static readonly Paint Sand = Lacquer(0xE0C995);

    public override Stance Stance => new(Wheelbase: 3, Track: 1.9f, WheelRadius: 0.47f, TyreWidth: 0.36f);
    public override Vector3 DriverSeat => new(-0.4f, 1.1f, 0.08f);
    public override Vector3 Exhaust => new(-0.66f, 0.54f, -2.6f);
    public override Paint Rims => Sand;
    public override Paint Accent => Yellow;

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddNose(mesh);
        AddLoad(mesh);
        AddTail(mesh);
        mesh.Interior(DriverSeat, Leather);
        mesh.LadderFrame(-2.45f, 2.25f, 0.64f);
    }

    private void AddBody(MeshBuilder mesh)
    {
        // The seams come before the sand band because earlier decals cover later ones; they start
        // at 0.7 and would otherwise vanish below 0.98.
        var livery = new Livery(Moss, Decal.Seam(0.8f, 0.7f, 1.42f), Decal.Seam(-0.3f, 0.7f, 1.42f), Decal.Band(Sand, 0, 0.98f));
        mesh.Hull(livery, new Arches(Stance, Sill: 0.64f, Side: 0.9f) { FlareWidth = 0.16f },
            new(-2.52f, 0.86f, 0.74f, 1.44f), new(-2.42f, 0.9f, 0.7f, 1.46f, Floor: 0.96f), new(0.94f, 0.9f, 0.64f, 1.46f),
            new(2.1f, 0.9f, 0.64f, 1.4f), new(2.32f, 0.86f, 0.7f, 1.33f));
        // The belt lies 0.02 under the hull's top of 1.46 to close the joint. Four pairs of z, at
        // belt and eaves, set the pillars from the tail to the windscreen.
        new Cabin(Moss, Belt: new(0.85f, 1.44f), Eaves: new(0.77f, 2.08f), new(-2.49f, -2.38f), new(-1.3f, -1.3f), new(-0.3f, -0.3f), new(0.98f, 0.68f))
        {
            Roof = Sand,
        }.AddTo(mesh);
        mesh.Wipers(1.52f, 0.97f);
        // Stands at x 0.95, outside the body's side at 0.9, and leans in along the windscreen to
        // end above the eaves. It is called outside BothSides, so there is one.
        mesh.Snorkel(new(0.95f, 1.3f, 1.3f), new(0.95f, 1.42f, 1.02f), new(0.86f, 2.16f, 0.68f));
        mesh.BothSides(() =>
        {
            mesh.Mirror(new(0.86f, 1.44f, 0.76f));
            mesh.Handle(new(0.9f, 1.26f, -0.14f));
            mesh.Handle(new(0.9f, 1.3f, -1.1f));
            mesh.RockSlider(Plastic, 0.9f, 0.6f, 0.78f);
            // At this height the cabin's side is near x 0.81, so the board hangs about 0.05 clear
            // of the rear window.
            mesh.SandBoard(Lacquer(0xF0741E), new(0.86f, 1.74f, -1.86f));
        });
    }

    private static void AddNose(MeshBuilder mesh)
    {
        // A raised bonnet panel. Its lower edge is sunk in the hull and its top stands some 0.02
        // to 0.06 above it.
        mesh.Hull(Plastic, new Section(1.06f, 0.6f, 1.36f, 1.5f), new(2.05f, 0.56f, 1.32f, 1.46f), new(2.3f, 0.52f, 1.25f, 1.36f));
        mesh.Grille(new(0, 1.1f, 2.32f), 0.7f, 0.3f, Steel, slats: 4);
        mesh.Bumper(Plastic, 2.32f, 0.74f, 1, height: 0.2f);
        mesh.BullBar(Plastic, new(0.42f, 0.8f, 2.45f), 0.58f);
        mesh.SkidPlate(Steel, 2.42f, 0.64f);
        mesh.BothSides(() =>
        {
            // The backing plate's front face is at 2.32 + 0.02 = 2.34, the z at which the round
            // lamp is mounted.
            mesh.Box(Plastic, new(0.64f, 1.12f, 2.32f), new(0.36f, 0.32f, 0.04f));
            mesh.RoundLamp(new(0.62f, 1.13f, 2.34f), 0.11f, HeadLens);
            mesh.RoundLamp(new(0.2f, 0.98f, 2.5f), 0.09f, SpotLens, Plastic);
            // Passes over the headlamp and down its outer side. It starts at x 0.42, the same as
            // the bull bar's.
            mesh.Tube(Plastic, [new(0.42f, 1.3f, 2.52f), new(0.84f, 1.3f, 2.44f), new(0.9f, 0.8f, 2.38f)], 0.03f, sides: 5);
        });
    }

    private static void AddLoad(MeshBuilder mesh)
    {
        // The height on which the load stands. Rack, lights, trunks, bed roll and cans share it,
        // so a change here keeps them together, but the ladder in AddTail ends at a fixed 2.3 and
        // needs its own change.
        const float Deck = 2.27f;
        mesh.RoofRack(-2.3f, 0.6f, 0.7f, Deck);
        mesh.LightBar(new(0, Deck + 0.02f, 0.68f), cells: 8);
        mesh.Trunk(Khaki, new(0, Deck, -0.1f), new(1.25f, 0.26f, 1));
        mesh.Trunk(Steel, new(-0.3f, Deck, -1.05f), new(0.62f, 0.4f, 0.7f));
        // Fills the space beside the steel trunk: that one ends at x 0.01 and this one starts at
        // 0.085. Both reach from z -1.4 to -0.7, clear of the large trunk in front and the bed
        // roll behind.
        mesh.Trunk(Matt(0x2F6FA8), new(0.36f, Deck, -1.05f), new(0.55f, 0.3f, 0.7f));
        mesh.BedRoll(Matt(0xC9532B), new(0, Deck, -1.68f), 1.2f, 0.17f);
        mesh.JerryCan(Red, new(0.12f, Deck, -2.1f));
        mesh.JerryCan(Olive, new(0.46f, Deck, -2.1f));
    }

    private void AddTail(MeshBuilder mesh)
    {
        mesh.Bumper(Plastic, -2.52f, 0.72f, 0.95f);
        // The tyre covers x -0.29 to 0.65, which leaves the ladder at -0.45 free. Its inner face
        // at -2.67 + 0.18 = -2.49 is just inside the tail.
        mesh.SpareWheel(new(0.18f, 1.25f, -2.67f), new(0, 90, 0), Stance, Rims);
        mesh.Ladder(new(-0.45f, 1, -2.62f), new(-0.45f, 2.3f, -2.48f));
        mesh.TailPipe(Exhaust, new(0, 0.05f, 0.3f));
        mesh.BothSides(() =>
        {
            mesh.TallTailLamp(new(0.74f, 1.12f, -2.52f));
            mesh.MudFlap(new(0.93f, 0.66f, -2.24f));
        });
    }
}
