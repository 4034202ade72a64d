/*
 * Places a deer and a cheetah up the trail and prepares a cutscene in which one hunts the other.
 * Build casts the animals at once, but the lane they run in is chosen inside the script, which
 * runs when the cutscene is switched on and the vehicle's place across the trail is known. Act and
 * Film both receive that lane, so the cameras stay on the proper side of the chase.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Sounds;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>A cheetah stalks a deer up the trail and chases it back past the vehicle. Takes the trail from 25 m before to 65 m after.</summary>
public sealed record CheetahChase(float At) : Feature
{
    private const float Bolt = 8.4f;
    private const float End = cheeta_HeranScript.Seconds;

    private static readonly Vector3 Pasture = new(2, 0, 42), Lair = new(7, 0, 57), Crouch = new(5, 0, 51.5f);

    public override IEnumerable<Landform> Shape(Level level) => [new Apron(level.Track.Route, At - 25, At + 62, HalfWidth: 11)];

    public override void Build(LevelSite site)
    {
        var (set, gate) = (new FilmSet(site, At), site.Gate("Cheetah zone", At));
        var deer = set.Cast(gate, Species.Deer, Pasture, turn: 265, isGrazing: true);
        var cheetah = set.Cast(gate, Species.Cheetah, Lair, turn: 200);
        var cutscene = set.Cutscene("Cheetah chase", timeline =>
        {
            // They run past on the side that the driver has left them.
            var lane = set.VehicleAcross + (set.VehicleAcross > 0 ? -3.8f : 3.8f);
            Act(timeline, set, deer, cheetah, lane, site.BiomeAt(At).Palette.Earth);
            Film(timeline, set, FilmSet.On(deer, 1), FilmSet.On(cheetah, 0.7f), lane);
        });
        gate.Add(new cheeta_HeranScript { cutscene = cutscene, TriggerCheckPost = gate });
    }

    private static void Act(Timeline timeline, FilmSet set, Animal deer, Animal cheetah, float lane, Colour earth)
    {
        // Both animals run through these marks, so the cheetah keeps to the deer's track. It
        // starts 0.2 s sooner but 9.5 m further back, and its path stops at -22 m against the
        // deer's -28, so it ends behind. Its run must begin at Crouch, where the stalk ends, or it
        // would jump.
        Vector3[] pastTheVehicle = [new(1.5f, 0, 19), new(lane, 0, 5), new(lane, 0, -7)];
        timeline
            .At(4.2f, () => deer.IsGrazing = false)
            .Lead(3, Bolt, cheetah, set.Path(Lair, Crouch))
            .Play(5.4f, SoundBank.Growl)
            .Play(Bolt - 0.2f, SoundBank.Growl, pitch: 1.25f)
            .Lead(Bolt + 0.2f, End, deer, set.Path([Pasture, new(-1, 0, 32), .. pastTheVehicle, new(0, 0, -28)]), easing: 0.1f)
            .Lead(Bolt, End, cheetah, set.Path([Crouch, new(0, 0, 33), .. pastTheVehicle, new(1, 0, -22)]), easing: 0.4f)
            .RaiseDust(Bolt, End, deer, earth)
            .RaiseDust(Bolt, End, cheetah, earth);
    }

    private static void Film(Timeline timeline, FilmSet set, Func<Vector3> deer, Func<Vector3> cheetah, float lane)
    {
        // The last camera stands 5.5 m beyond the lane, away from the vehicle, so the animals pass
        // between the two. With the vehicle at 1, the lane is -2.8 and the camera is at -8.3.
        var (both, beyondTheLane) = (FilmSet.Between(deer, cheetah, 0.3f), lane + MathF.CopySign(5.5f, lane - set.VehicleAcross));
        var ahead = set.Shot(both, new(-5, 1, 29), new(-4.5f, 1, 20), new(-4.5f, 1.1f, 11), new(-5, 1.2f, 3.5f));
        timeline
            .Film(0, 2.6f, set.Opening(new(0, 0, 30)))
            .Film(2.6f, 5.4f, set.Shot(deer, new(-2.6f, 0.9f, 37.5f), new(-0.6f, 1.1f, 37)).Lens(38))
            .Film(5.4f, 7, set.Shot(cheetah, new(3, 0.6f, 51.5f), new(2.7f, 0.7f, 50.4f)).Lens(36))
            .Film(7, 9.3f, set.Shot(both, new(7.6f, 1.2f, 56), new(7, 1.5f, 54.5f)).Lens(36, 28))
            .Film(9.3f, 12.3f, ahead.Lens(30, 40) with { Easing = 0 })
            .Film(12.3f, End, set.Shot(both, new(beyondTheLane, 1.2f, -6), new(beyondTheLane, 2, -9)).Lens(50, 40));
    }
}
