/*
 * Stages a herd walking across the trail ahead of the vehicle, filmed from four camera shots.
 * Build casts the animals on their marks and hangs a trigger on a gate at At, and the trigger
 * holds the cutscene. Act moves the animals and Film moves the camera on one shared timeline, so
 * their times must agree. At End, Finish closes the zone, while the animals, cast under the site's
 * root and not under the gate, stay in the level.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>Reindeer cross from left to right, a calf last, and stay to graze. Takes the trail from 15 m before to 30 m after.</summary>
public sealed record HerdCrossing(float At) : Feature
{
    private const float End = 12;
    /// <summary>
    /// Each deer arrives 0.08 s after the one before, so the seventh arrives at 11.4 + 6 * 0.08 =
    /// 11.88, just inside End.
    /// </summary>
    private const float Crossed = 11.4f;
    private const float Walk = 24;
    private const float CalfSize = 0.6f;

    /// <summary>
    /// Listed from the front of the herd backwards, since an animal's place here sets its delay,
    /// and the camera follows the first.
    /// </summary>
    private static readonly Vector3[] Herd =
        [new(-8, 0, 15), new(-10, 0, 18.5f), new(-11, 0, 12.5f), new(-12.5f, 0, 16), new(-13.5f, 0, 21), new(-15, 0, 13.5f), new(-16, 0, 18)];

    /// <summary>
    /// Both the calf's mark and the start of its path, so that it does not jump when it sets off.
    /// </summary>
    private static readonly Vector3 Straggler = new(-12, 0, 10);

    public override IEnumerable<Landform> Shape(Level level) => [new Apron(level.Track.Route, At + 4, At + 18, HalfWidth: 19)];

    public override void Build(LevelSite site)
    {
        var (set, gate) = (new FilmSet(site, At), site.Gate("Herd zone", At));
        // The remainder scatters the headings between 60 and 129 degrees without chance: 60, 107,
        // 84, 61, 108, 85, 62.
        var herd = Herd.Select((mark, rank) => set.Cast(site.Root, Species.Reindeer, mark, turn: 60 + rank * 47 % 70, isGrazing: true)).ToList();
        var calf = set.Cast(site.Root, Species.Calf, Straggler, turn: 140, isGrazing: true);
        calf.Owner.LocalScale = new Vector3(CalfSize);
        gate.Add(new AnimalCrossTrigger
        {
            cutscene = set.Cutscene("Herd crossing", timeline =>
            {
                Act(timeline, set, herd, calf);
                Film(timeline, set, FilmSet.On(herd[0], 1.2f), FilmSet.On(calf, 0.7f));
                // The trigger is looked up when the moment comes, because it is still being made
                // while this line is set up.
                timeline.At(End, () => Finish(gate.Get<AnimalCrossTrigger>()));
            }),
        });
    }

    private static void Act(Timeline timeline, FilmSet set, List<Animal> herd, Animal calf)
    {
        foreach (var (rank, (deer, mark)) in herd.Zip(Herd).Index())
        {
            // The middle point sways by -1, 0 or 1 m and the end by 0 or 1 m, so the tracks are
            // not parallel.
            var path = set.Path(mark, mark + new Vector3(Walk / 2, 0, rank % 3 - 1), mark + new Vector3(Walk, 0, rank % 2));
            timeline.Lead(rank * 0.08f, Crossed + rank * 0.08f, deer, path, easing: 0.15f);
        }

        // The calf looks up a second before it moves, then covers about 22 m in 4 s, more than
        // twice the herd's pace.
        timeline
            .Play(0.6f, SoundBank.Bellow)
            .At(6.8f, () => calf.IsGrazing = false)
            .Play(7, SoundBank.Bellow, pitch: 1.7f)
            .Lead(7.8f, End - 0.2f, calf, set.Path(Straggler, new(0, 0, 9), new(9.5f, 0, 11)), easing: 0.3f)
            .RaiseDust(7.8f, Crossed, calf, Colour.White);
    }

    private static void Film(Timeline timeline, FilmSet set, Func<Vector3> leader, Func<Vector3> calf) => timeline
        .Film(0, 2.8f, set.Opening(Herd[0]))
        .Film(2.8f, 6.4f, set.Shot(FilmSet.Between(leader, set.On(new(-4, 1, 16)), 0.3f), new(3.5f, 0.9f, 10), new(9.5f, 1.1f, 10.5f)) with { Easing = 0 })
        .Film(6.4f, 8.8f, set.Shot(calf, new(-9.5f, 0.7f, 6.4f), new(-8.5f, 0.8f, 6)).Lens(36))
        .Film(8.8f, End, set.Shot(FilmSet.Between(calf, set.On(new(6, 1, 10)), 0.7f), new(2, 1.6f, 25), new(3, 4, 27)));

    private static void Finish(AnimalCrossTrigger zone)
    {
        zone.onendcutscene();
        zone.cutscene.SetActive(false);
        zone.Owner.SetActive(false);
    }
}
