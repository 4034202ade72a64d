/*
 * Models a closed wagon as one long hull with a cabin over nearly its whole length. Model passes a
 * single MeshBuilder to AddBody, AddEnds and AddBeacon, then adds the interior at DriverSeat.
 * AddEnds sets its details against the hull's first and last sections, z -2.25 and 2.2, so those
 * numbers must change together.
 */
using static Mudline.Content.Vehicles.Finishes;

namespace Mudline.Content.Vehicles;

/// <summary>The border police's 4x4, white and navy, with a beacon on its roof.</summary>
public sealed class PoliceWagon : Coachwork
{
    private static readonly Paint White = Lacquer(0xF2F3F2);
    private static readonly Paint Navy = Lacquer(0x1F3A78);

    public override Stance Stance => new(Wheelbase: 2.8f, Track: 1.84f, WheelRadius: 0.44f, TyreWidth: 0.34f);
    public override Vector3 DriverSeat => new(-0.4f, 1, 0);
    public override Vector3 Exhaust => new(0.6f, 0.5f, -2.3f);
    public override Paint Rims => Steel;
    public override Paint Accent => Navy;

    public override void Model(MeshBuilder mesh)
    {
        AddBody(mesh);
        AddEnds(mesh);
        AddBeacon(mesh);
        mesh.Interior(DriverSeat, Iron);
    }

    private void AddBody(MeshBuilder mesh)
    {
        // Earlier decals cover later ones, so the yellow disc comes before the navy band. Its
        // centre at 0.98 is the middle of that band, 0.82 to 1.14. The stripe starts above 1.2,
        // which keeps it on the bonnet and off the nose's front.
        var livery = new Livery(White, Decal.Disc(Yellow, new(0.2f, 0.98f), 0.12f).Beyond(0.8f), Decal.Band(Plastic, 0, 0.72f),
            Decal.Band(Navy, 0.82f, 1.14f), Decal.Stripe(Navy, 0, 0.5f, aboveY: 1.2f));
        mesh.Hull(livery, new Arches(Stance, Sill: 0.58f, Side: 0.88f) { FlareWidth = 0.14f },
            new(-2.25f, 0.84f, 0.66f, 1.34f), new(-2.15f, 0.88f, 0.6f, 1.36f, Floor: 0.86f), new(0.86f, 0.88f, 0.58f, 1.36f),
            new(2, 0.88f, 0.58f, 1.29f), new(2.2f, 0.82f, 0.64f, 1.21f));
        // Four pairs give the pillars' z at belt and eaves, from the tail to the windscreen, and
        // so three windows a side.
        new Cabin(White, Belt: new(0.82f, 1.34f), Eaves: new(0.72f, 1.9f), new(-2.22f, -2.02f), new(-1.3f, -1.26f), new(-0.38f, -0.38f), new(0.92f, 0.5f))
        {
            Roof = White,
        }.AddTo(mesh);
        mesh.BothSides(() => mesh.Mirror(new(0.84f, 1.33f, 0.68f)));
    }

    private void AddEnds(MeshBuilder mesh)
    {
        mesh.Grille(new(0, 1, 2.2f), 0.76f, 0.24f, Steel, slats: 2);
        mesh.Bumper(Plastic, 2.2f, 0.68f, 0.95f, height: 0.2f);
        mesh.BullBar(Plastic, new(0.42f, 0.74f, 2.33f), 0.5f);
        mesh.Bumper(Plastic, -2.25f, 0.66f, 0.92f);
        // Placed 0.01 behind the hull's end so that the plate isn't lost in the body's surface.
        mesh.NumberPlate(new(0, 0.98f, -2.26f));
        mesh.TailPipe(Exhaust, new(0, 0.03f, 0.3f));
        mesh.BothSides(() =>
        {
            mesh.SquareLamp(new(0.61f, 1.03f, 2.2f), 0.26f, 0.15f, HeadLens);
            mesh.TallTailLamp(new(0.7f, 1.04f, -2.25f));
        });
    }

    private static void AddBeacon(MeshBuilder mesh)
    {
        mesh.Box(Plastic, new(0, 2.03f, 0), new(1.2f, 0.08f, 0.24f));
        // The lights are separate boxes and not a mirrored pair because their colours differ. Each
        // overlaps the bar below by 0.01, and 0.18 is left between them: 0.33 - 0.24 = 0.09 on
        // either side of the middle.
        mesh.Box(new Paint(Colour.Hex(0xFF2A22), Glow: 0.9f), new(-0.33f, 2.13f, 0), new(0.48f, 0.14f, 0.22f), bevel: 0.04f);
        mesh.Box(new Paint(Colour.Hex(0x2A6BFF), Glow: 0.9f), new(0.33f, 2.13f, 0), new(0.48f, 0.14f, 0.22f), bevel: 0.04f);
    }
}
