using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>Hyenas leave their meal to size up the vehicle, then scatter. Takes the trail from 15 m before to 30 m after.</summary>
public sealed record HyenaPack(float At) : Feature
{
    private const int PackSize = 5;
    private const float LookUp = 5;
    private const float Halt = 10.4f;
    private const float Flee = 11.4f;
    private const float End = hyenaAnimScript.Seconds;

    private static readonly Vector3 Meal = new(1.5f, 0, 17);
    private static readonly Prop Bones = new("Bones", ModelBones) { ViewDistance = 100 };

    public override IEnumerable<Landform> Shape(Level level) => [new Apron(level.Track.Route, At - 12, At + 24, HalfWidth: 12)];

    public override void Build(LevelSite site)
    {
        var (set, gate) = (new FilmSet(site, At), site.Gate("Hyena zone", At));
        set.Dress(Bones, Meal, turn: 70);
        Birds.Circle(site.Root, set.Point(Meal with { Y = 15 }), radius: 12);
        var pack = Enumerable.Range(0, PackSize).Select(rank => set.Cast(gate, Species.Hyena, PlaceAtMeal(rank), Bearing(rank) + 180, isGrazing: true)).ToList();
        var cutscene = set.Cutscene("Hyenas", timeline =>
        {
            foreach (var (rank, hyena) in pack.Index()) Act(timeline, set, hyena, rank);
            timeline.Play(2.8f, SoundBank.HyenaLaugh).Play(5.6f, SoundBank.HyenaLaugh, pitch: 0.85f).Play(8.6f, SoundBank.Growl).Play(Flee, SoundBank.HyenaLaugh, pitch: 1.2f);
            Film(timeline, set, FilmSet.On(pack[PackSize / 2], 0.65f));
        });
        gate.Add(new hyenaAnimScript { cutscene = cutscene, TriggerCheckPost = gate });
    }

    // The leader, in the middle rank, is the one nearest to the vehicle.
    private static float Bearing(int rank) => 180 - (rank - PackSize / 2) * 68;

    private static Vector3 PlaceAtMeal(int rank) => Meal + Vectors.FromHeading(Bearing(rank)) * 1.5f;

    private static void Act(Timeline timeline, FilmSet set, Animal hyena, int rank)
    {
        var flank = rank - PackSize / 2;
        var (lag, side) = (MathF.Abs(flank) * 0.2f, flank < 0 ? -1 : 1);
        var stand = new Vector3(flank * 1.7f, 0, 7 + MathF.Abs(flank) * 1.3f);
        timeline
            .At(LookUp + lag, () => hyena.IsGrazing = false)
            .Lead(LookUp + 0.9f + lag, Halt + lag, hyena, set.Path(PlaceAtMeal(rank), new(Meal.X + flank * 1.5f, 0, 13.5f), stand), easing: 0.3f)
            .Face(Halt + lag, Flee, hyena, FilmSet.OnVehicle)
            .Lead(Flee + lag, End, hyena, set.Path(stand, new(side * 6.5f + flank, 0, 3), new(side * 8 + flank, 0, -7), new(side * 9 + flank * 2, 0, -17)), easing: 0.15f)
            .RaiseDust(Flee + lag, End, hyena, set.Site.Level.Biome.Palette.Earth);
    }

    private static void Film(Timeline timeline, FilmSet set, Func<Vector3> leader) => timeline
        .Film(0, 2.6f, set.Shot(set.On(new(0, 0.5f, 12)), new(4, 3, -12), new(4.5f, 3.6f, -7)))
        .Film(2.6f, 6.4f, set.Shot(set.On(Meal with { Y = 0.5f }), new(6, 1.7f, 20.5f), new(6.8f, 1.4f, 16.5f), new(4.8f, 1.1f, 12.8f)) with { FieldOfView = 40 })
        .Film(6.4f, 9.4f, set.Shot(leader, new(-0.6f, 0.6f, 9.5f), new(-1.4f, 0.55f, 4.8f)) with { FieldOfView = 40, Easing = 0 })
        .Film(9.4f, 12.2f, set.Shot(FilmSet.Between(set.On(new(0, 0.6f, 7)), FilmSet.OnVehicle, 0.4f), new(1.8f, 1.5f, 15.5f), new(1, 1.4f, 13.6f)) with { FieldOfView = 40 })
        .Film(12.2f, End, set.Shot(FilmSet.OnVehicle, new(-2, 2.5f, 9), new(-3, 5.5f, 12)) with { FieldOfView = 55 });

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
                var (z, size) = (0.45f - rib * 0.2f, 1 - rib * 0.1f);
                mesh.Tube(bone, [new(0, 0.08f, z), new(0.3f * size, 0.2f * size, z), new(0.32f * size, 0.45f * size, z), new(0.14f, 0.62f * size, z)], 0.028f, sides: 3);
            }
        });
    }
}
