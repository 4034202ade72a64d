/*
 * Plants a tree on one side of the trail and a crag on the other, and prepares the cutscene in
 * which the tree's top falls across. The fall itself is an Animator on the top, while sound,
 * sparks, needles and cameras are steps on the cutscene's timeline. The two run separately and
 * agree only through the shared constants, so they have to start together.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Levels;
using Mudline.Content.Props;
using Mudline.Content.Props.Nature;
using Mudline.Content.Sounds;
using Mudline.Content.Weather;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>
/// Lightning snaps an old giant high on its trunk, and the top comes down on a crag across the trail:
/// a gateway to drive under. Takes the trail from 10 m before to 35 m after.
/// </summary>
public sealed record FallingTree(float At) : Feature
{
    private const float Ahead = 15;
    private const float Strike = 1.1f;
    private const float Creak = 2.1f;
    private const float Crash = 3.8f;
    private const float End = 6.5f;
    private const float FallenDegrees = 88;

    public override IEnumerable<Landform> Shape(Level level)
    {
        var (route, crossing) = (level.Track.Route, level.Track.Route.At(At + Ahead));
        return [new Apron(route, At - 8, At + Ahead + 10, HalfWidth: 7), new Clearing(crossing.Beside(17).OnMap(), 8, crossing.Position.Y)];
    }

    public override void Build(LevelSite site)
    {
        var set = new FilmSet(site, At);
        var top = OldGiant.Plant(site.Root, set.Pose(new(-set.Edge - 1.4f, 0, Ahead), turn: 0));
        // Progress times End gives seconds, the unit of Strike and Crash. The minus sign tips the
        // top to the right, from its stump on the left edge towards the crag.
        top.Add(new Animator { IsEnabled = false, Seconds = End, Motion = progress => top.LocalEuler = new Vector3(0, 0, -LeanAt(progress * End)) });
        AddCrag(site.Root.CreateChild("Crag", set.Point(new(set.Edge + 5, 0, Ahead))));

        site.Gate("Falling tree zone", At, Tags.Cutscene);
        site.Manager.AnimationObject = top;
        site.Manager.CutScene = set.Cutscene("Falling tree", timeline =>
        {
            StrikeTree(timeline, top);
            Land(timeline, set);
            Film(timeline, set, top);
            timeline.HandBack(End);
        });
        site.Manager.CutScene.Add(new CutSceneStart());
    }

    /// <summary>A shudder at the strike, a fall that gathers speed, and a bounce.</summary>
    private static float LeanAt(float seconds)
    {
        // Both branches give 88 degrees at Crash, so the lean does not jump there. The absolute
        // value lets the bounce only lift the trunk, never sink it further, and one second later
        // it is under 0.16 degrees. Halfway through the fall, at 2.45 s, the lean is still only
        // about 9.6 degrees.
        if (seconds >= Crash) return FallenDegrees - 5 * MathF.Exp(3.5f * (Crash - seconds)) * MathF.Abs(Maths.Sin((seconds - Crash) * 420));
        return FallenDegrees * MathF.Pow(Maths.InverseLerp(Strike, Crash, seconds), 3.2f);
    }

    private static void AddCrag(SceneObject crag)
    {
        // Framing counts a collider with this tag as a wall and draws the lens in, where it would
        // ignore a trunk.
        crag.Tag = Tags.Rock;
        crag.Add(new Model(Stones.Crag.Mesh));
        crag.Add(new SphereCollider { Centre = Vector3.UnitY, Radius = 2.6f });
    }

    private static void StrikeTree(Timeline timeline, SceneObject top)
    {
        const float FlashSeconds = 0.45f;
        var flash = Lightning.StrikeAt(timeline.Owner, top.Position);
        var sparks = timeline.Owner.CreateChild("Splinters", top.Position)
            .Add(new ParticleEmitter(OldGiant.Splinters) { Burst = 50, PlaysWhenEnabled = false });
        // The flash is lit for 0.18 s, dark for 0.09 s and lit again. It is off at a progress of
        // exactly 1, so the closing step does not leave it burning.
        timeline
            .Play(Strike, SoundBank.Thunder)
            .At(Strike, sparks.Play)
            .During(Strike, Strike + FlashSeconds, progress => flash.SetActive(progress is < 0.4f or (> 0.6f and < 1)))
            .Play(Creak, SoundBank.FallingTree)
            .At(Crash - 0.5f, sparks.Play);
    }

    private static void Land(Timeline timeline, FilmSet set)
    {
        var crown = set.Pose(new(set.Edge + 6, 4, Ahead), turn: 0);
        var needles = timeline.Owner.CreateChild("Needles", crown.Position, crown.Rotation);
        timeline.At(Crash, needles.Add(new ParticleEmitter(OldGiant.Needles) { Burst = 160, PlaysWhenEnabled = false }).Play);
    }

    private static void Film(Timeline timeline, FilmSet set, SceneObject top)
    {
        // The first subject is worked out anew at each call, so the camera follows a point 8 m up
        // the falling trunk; the gateway is a fixed point.
        var (trunk, gateway) = (FilmSet.Between(() => top.ToWorld(Vector3.UnitY * 8), set.On(new(0, 5, Ahead)), 0.45f), set.On(new(1.5f, 3.4f, Ahead)));
        var behind = new Vector3(set.VehicleAcross + 1.5f, 1.6f, -10);
        timeline
            .Film(0, 2.2f, set.Shot(set.On(new(-1, 8.5f, Ahead)), behind, behind + new Vector3(0.5f, 0, 1.5f)).Lens(72))
            .Film(2.2f, 4.8f, set.Shot(() => trunk() + Jolt(timeline.Elapsed), new(-1, 0.9f, 4.5f), new(-1.5f, 1, 3.8f)).Lens(68))
            .Film(4.8f, End, set.Shot(gateway, new(-1, 1.5f, Ahead + 13), new(-0.5f, 1.8f, Ahead + 11)).Lens(55));
    }

    /// <summary>
    /// Added to the point looked at, not to the camera's place. The swing starts at up to 0.5 m and
    /// has faded to about 3 mm by the cut at 4.8 s, so the next shot, which has no jolt, follows
    /// smoothly.
    /// </summary>
    private static Vector3 Jolt(float seconds) =>
        seconds < Crash ? Vector3.Zero : Vector3.UnitY * 0.5f * MathF.Exp(5 * (Crash - seconds)) * Maths.Sin((seconds - Crash) * 3200);
}
