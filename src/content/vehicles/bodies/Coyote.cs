/*
 * Builds a pickup's mesh from fixed measurements: x runs across, y up and z towards the nose, so
 * the tail has negative z. Model passes one MeshBuilder through AddBody, AddNose and AddBed, which
 * append to it, then adds the interior and the ladder frame. These steps read the overrides too:
 * Stance shapes the wheel arches and the spare wheel, DriverSeat places the interior and Exhaust
 * the tail pipe. Details at both ends repeat the z of the hull's end sections, so a change of
 * length must move them as well.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>A red pickup with sunset stripes and a light bar over its bed.</summary>
public sealed class Coyote : Coachwork
{
    private static readonly Paint Scarlet = Lacquer(0xC8281E);
    private static readonly Paint Tangerine = Lacquer(0xF5821F);

    public override Stance Stance => new(Wheelbase: 3.05f, Track: 1.9f, WheelRadius: 0.48f, TyreWidth: 0.38f);
    public override Vector3 DriverSeat => new(-0.4f, 1.06f, 0.02f);
    public override Vector3 Exhaust => new(0.66f, 0.58f, -2.6f);
    public override Paint Rims => Steel;
    public override Paint Accent => Yellow;

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddNose(mesh);
        AddBed(mesh);
        mesh.Interior(DriverSeat, Iron);
        mesh.LadderFrame(-2.45f, 2.3f, 0.66f);
    }

    /// <summary>
    /// A slanted bar on the flank, 0.15 wide, that leans 0.55 towards the tail as it climbs from
    /// 0.8 to 1.45. Its foot meets the top edge of the plastic band. The three calls step z by 0.2,
    /// which leaves 0.05 of red between neighbours.
    /// </summary>
    private static Decal Flash(Paint paint, float z) =>
        Decal.Side(paint, new(z, 0.8f), new(z - 0.55f, 1.45f), new(z - 0.4f, 1.45f), new(z + 0.15f, 0.8f)).Beyond(0.8f);

    private void AddBody(MeshBuilder mesh)
    {
        var livery = new Livery(Scarlet, Decal.Band(Plastic, 0, 0.8f), Decal.Seam(0.78f, 0.8f, 1.4f), Decal.Seam(-0.68f, 0.8f, 1.42f),
            Flash(Cream, 0.42f), Flash(Yellow, 0.22f), Flash(Tangerine, 0.02f));
        // Sections run from tail to nose as z, half width, bottom and top. The floor heights are
        // given where the bed begins, at -2.43, and where the cab begins, at -0.6.
        mesh.Hull(livery, new Arches(Stance, Sill: 0.66f, Side: 0.9f) { FlareWidth = 0.18f },
            new(-2.52f, 0.87f, 0.76f, 1.42f), new(-2.43f, 0.9f, 0.72f, 1.43f, Floor: 0.98f), new(-0.72f, 0.9f, 0.66f, 1.43f),
            new(-0.6f, 0.9f, 0.66f, 1.43f, Floor: 0.92f), new(0.92f, 0.9f, 0.66f, 1.43f), new(1.9f, 0.9f, 0.66f, 1.38f),
            new(2.25f, 0.89f, 0.66f, 1.33f), new(2.38f, 0.84f, 0.72f, 1.27f));
        // The belt sits at 1.41, 0.02 under the hull's top, so that no gap shows between cab and
        // body. Each pair after the eaves holds z at the belt and z at the eaves: the windscreen
        // slopes from 1.02 back to 0.48.
        new Cabin(Scarlet, Belt: new(0.84f, 1.41f), Eaves: new(0.7f, 1.95f), new(-0.66f, -0.56f), new(-0.26f, -0.24f), new(1.02f, 0.48f))
        {
            Roof = Scarlet,
            PillarWidth = 0.05f,
        }.AddTo(mesh);
        mesh.Wipers(1.49f, 0.97f);
        mesh.BothSides(() =>
        {
            mesh.Mirror(new(0.86f, 1.4f, 0.74f));
            mesh.Handle(new(0.9f, 1.24f, -0.5f));
            mesh.RockSlider(Chrome, 0.9f, 0.62f, 0.8f);
        });
    }

    private static void AddNose(MeshBuilder mesh)
    {
        mesh.Hull(Plastic, new Section(1.15f, 0.42f, 1.35f, 1.45f), new(1.8f, 0.36f, 1.33f, 1.49f));
        // Reaches 0.01 in front of the scoop's end at z 1.8; flush with it, the two faces would
        // flicker.
        mesh.Box(Soot, new(0, 1.45f, 1.8f), new(0.5f, 0.05f, 0.02f));
        mesh.Grille(new(0, 1.06f, 2.38f), 0.84f, 0.28f, Chrome, slats: 2, bars: 1);
        mesh.Bumper(Chrome, 2.38f, 0.76f, 0.98f, height: 0.2f);
        mesh.SkidPlate(Steel, 2.48f, 0.66f);
        mesh.BullBar(Plastic, new(0.5f, 0.84f, 2.52f), 0.46f);
        mesh.BothSides(() =>
        {
            mesh.SquareLamp(new(0.65f, 1.11f, 2.38f), 0.26f, 0.15f, HeadLens);
            mesh.SquareLamp(new(0.65f, 0.96f, 2.38f), 0.26f, 0.05f, AmberLens);
        });
    }

    private void AddBed(MeshBuilder mesh)
    {
        const float Pipe = 0.055f;
        mesh.Hoop(Chrome, Pipe, new(0.8f, 1.4f, -0.86f), new(0.71f, 1.96f, -0.82f), new(0.58f, 2.08f, -0.82f));
        // Four lamps 0.3 apart have centres out to 0.45, and with their radius they end at 0.56,
        // just inside the hoop's last point at 0.58.
        mesh.SpotLamps(new(0, 2.14f, -0.82f), count: 4, spacing: 0.3f, radius: 0.11f);
        mesh.SpareWheel(new(0, 1.42f, -1.2f), new(0, 90, 24), Stance, Rims);
        mesh.Trunk(Steel, new(-0.25f, 1.1f, -2.1f), new(0.7f, 0.4f, 0.45f));
        mesh.JerryCan(Yellow, new(0.42f, 1.14f, -2.25f));
        mesh.Box(Plastic, new(0, 1.16f, -2.52f), new(1.2f, 0.2f, 0.03f));
        mesh.Box(Chrome, new(0, 1.32f, -2.52f), new(0.24f, 0.04f, 0.05f));
        mesh.NumberPlate(new(0, 0.94f, -2.53f));
        mesh.Bumper(Chrome, -2.52f, 0.74f, 0.95f, height: 0.15f);
        mesh.TailPipe(Exhaust, new(0, 0.05f, 0.3f), radius: 0.06f);
        mesh.BothSides(() =>
        {
            // Struts from the hoop down to the bed's sides. The foot at 1.42 is sunk slightly into
            // the hull's top at 1.43.
            mesh.Rod(Chrome, new(0.68f, 2, -0.84f), new(0.83f, 1.42f, -1.75f), Pipe, sides: 6);
            mesh.TallTailLamp(new(0.75f, 1.14f, -2.52f));
            mesh.MudFlap(new(0.93f, 0.68f, -2.27f));
        });
    }
}
