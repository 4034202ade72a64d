/*
 * Stages a pack of hyenas that leaves a carcass, lines up before the vehicle and runs off past it.
 * Build lays out the bones, circling birds and pack, then fills one timeline: Act is called once
 * per hyena, and Film cuts between five shots. A hyena's rank decides its place at the meal, its
 * stand, its delay and its way out, all counted from the middle rank. The hyenas are cast under
 * the gate, which also carries the trigger that holds the cutscene.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>Hyenas leave their meal to size up the vehicle, then scatter. Takes the trail from 25 m before to 30 m after.</summary>
public sealed record HyenaPack(float At) : Feature
{
    /// <summary>
    /// Odd, so that halving it gives a true middle: 5 / 2 = 2, and the ranks lie from -2 to 2
    /// around the leader.
    /// </summary>
    private const int PackSize = 5;
    private const float LookUp = 5;
    private const float Halt = 10.4f;
    private const float Flee = 11.4f;
    /// <summary>
    /// Taken from the trigger's script so that both last equally long. It has to stay above 12.2,
    /// where the last shot starts.
    /// </summary>
    private const float End = hyenaAnimScript.Seconds;

    private static readonly Vector3 Meal = new(1.5f, 0, 17);

    // What is left of the meal lies low enough to drive over.
    private static readonly Prop Bones = new("Bones", ModelBones) { IsSoft = true, ViewDistance = 100 };

    public override IEnumerable<Landform> Shape(Level level) => [new Apron(level.Track.Route, At - 16, At + 24, HalfWidth: 12)];

    public override void Build(LevelSite site)
    {
        var (set, gate) = (new FilmSet(site, At), site.Gate("Hyena zone", At));
        set.Dress(Bones, Meal, turn: 70);
        Birds.Circle(site.Root, set.Point(Meal with { Y = 15 }), radius: 12);
        // Each stands on its bearing from the meal and is turned half round, to face what it eats.
        var pack = Enumerable.Range(0, PackSize)
            .Select(rank => set.Cast(gate, Species.Hyena, PlaceAtMeal(rank), Bearing(rank) + 180, isGrazing: true)).ToList();
        var cutscene = set.Cutscene("Hyenas", timeline =>
        {
            foreach (var (rank, hyena) in pack.Index()) Act(timeline, set, hyena, rank);
            timeline.Play(2.8f, SoundBank.HyenaLaugh).Play(5.6f, SoundBank.HyenaLaugh, pitch: 0.85f);
            timeline.Play(8.6f, SoundBank.Growl).Play(Flee, SoundBank.HyenaLaugh, pitch: 1.2f);
            Film(timeline, set, FilmSet.On(pack[PackSize / 2], 0.65f));
        });
        gate.Add(new hyenaAnimScript { cutscene = cutscene, TriggerCheckPost = gate });
    }

    // The leader, in the middle rank, is the one nearest to the vehicle.
    private static float Bearing(int rank) => 180 - (rank - PackSize / 2) * 68;

    /// <summary>
    /// Bearings run 316, 248, 180, 112, 44 for ranks 0 to 4, which leaves a wider gap of 88 degrees
    /// on the side away from the vehicle.
    /// </summary>
    private static Vector3 PlaceAtMeal(int rank) => Meal + Vectors.FromHeading(Bearing(rank)) * 1.5f;

    private static void Act(Timeline timeline, FilmSet set, Animal hyena, int rank)
    {
        // Negative to one side, 0 for the leader. The leader counts as positive when sides are
        // chosen, so it too has a side to flee to.
        var flank = rank - PackSize / 2;
        var (lag, side) = (MathF.Abs(flank) * 0.2f, flank < 0 ? -1 : 1);
        // Forms a wedge with the leader at its tip: 7 m out in the middle, 8.3 m beside it and 9.6
        // m at the ends.
        var stand = new Vector3(flank * 1.7f, 0, 7 + MathF.Abs(flank) * 1.3f);
        // Keeps every hyena at least 2.4 m to the side of the vehicle's line: the offsets are
        // -4.2, -3.3, 2.4, 3.3 and 4.2.
        var lane = set.VehicleAcross + side * 2.4f + flank * 0.9f;
        var escape = set.Path(stand, new(lane, 0, 2), new(lane, 0, -7), new(side * 1.5f + flank * 1.1f, 0, -24 + lag * 8));
        // The lag of up to 0.4 s ripples outwards from the leader. The last hyena halts at 10.8,
        // which must stay before Flee, or it would have no time to face the vehicle.
        timeline
            .At(LookUp + lag, () => hyena.IsGrazing = false)
            .Lead(LookUp + 0.9f + lag, Halt + lag, hyena, set.Path(PlaceAtMeal(rank), new(Meal.X + flank * 1.5f, 0, 13.5f), stand), easing: 0.3f)
            .Face(Halt + lag, Flee, hyena, FilmSet.OnVehicle)
            .Lead(Flee + lag, End, hyena, escape, easing: 0.15f)
            .RaiseDust(Flee + lag, End, hyena, set.Site.Level.Biome.Palette.Earth);
    }

    /// <summary>
    /// Each shot begins where the one before ends. The last looks back at the vehicle from beyond
    /// it, so the pack runs towards the camera.
    /// </summary>
    private static void Film(Timeline timeline, FilmSet set, Func<Vector3> leader) => timeline
        .Film(0, 2.6f, set.Opening(Meal))
        .Film(2.6f, 6.4f, set.Shot(set.On(Meal with { Y = 0.5f }), new(6, 1.7f, 20.5f), new(6.8f, 1.4f, 16.5f), new(4.8f, 1.1f, 12.8f)).Lens(40))
        .Film(6.4f, 9.4f, set.Shot(leader, new(-0.6f, 0.6f, 9.5f), new(-1.4f, 0.55f, 4.8f)).Lens(40) with { Easing = 0 })
        .Film(9.4f, 12.2f, set.Shot(FilmSet.Between(leader, FilmSet.OnVehicle, 0.6f), new(1.8f, 1.5f, 15.5f), new(1, 1.4f, 13.6f)).Lens(40))
        .Film(12.2f, End, set.Shot(FilmSet.OnVehicle, new(0.5f, 0.9f, -20), new(0.5f, 2.2f, -22)).Lens(40));

    private static void ModelBones(MeshBuilder mesh)
    {
        var bone = Colour.Hex(0xEDE4CE);
        mesh.Rod(bone, new(0, 0.08f, -0.8f), new(0, 0.08f, 0.7f), 0.05f, sides: 5);
        mesh.Rod(bone, new(0.05f, 0.14f, 0.8f), new(0.2f, 0.08f, 1.2f), 0.15f, 0.07f, sides: 5);
        mesh.BothSides(() =>
        {
            mesh.Tube(bone.Shade(0.6f), [new(0.1f, 0.2f, 0.82f), new(0.32f, 0.32f, 0.72f), new(0.36f, 0.55f, 0.7f)], 0.03f, sides: 4);
            for (var rib = 0; rib < 5; rib++)
            {
                // Ribs sit 0.2 m apart and shrink from full size to 0.6. The placement ends with
                // each pass, so it does not add up from rib to rib.
                using var _ = mesh.At(new Vector3(0, 0, 0.45f - rib * 0.2f), scale: new Vector3(1 - rib * 0.1f));
                mesh.Tube(bone, [new(0, 0.08f, 0), new(0.3f, 0.2f, 0), new(0.32f, 0.45f, 0), new(0.14f, 0.62f, 0)], 0.03f, sides: 3);
            }
        });
    }
}
