using Mudline.Content.Props;
using Mudline.Game;

namespace Mudline.Content.Cutscenes;

/// <summary>What scripts ask of their actors and effects.</summary>
internal static class Directions
{
    private const float TurnDegreesPerSecond = 420;

    extension(Timeline timeline)
    {
        /// <summary>Sends a creature along a path, turning on its feet and not all at once.</summary>
        public Timeline Lead(float from, float to, Creature actor, Spline path, float easing = 0) => timeline.During(from, to, progress =>
        {
            var distance = Timeline.Eased(progress, easing) * path.Length;
            actor.Owner.Position = path.PointAt(distance);
            Turn(actor.Owner, path.DirectionAt(distance));
        });

        public Timeline Face(float from, float to, Creature actor, Func<Vector3> point) =>
            timeline.During(from, to, _ => Turn(actor.Owner, point() - actor.Owner.Position));

        public Timeline Play(float seconds, Sound sound, float pitch = 1)
        {
            var source = timeline.Owner.CreateChild("Sound").Add(new SoundSource { Clip = sound, Pitch = pitch });
            return timeline.At(seconds, source.Play);
        }

        /// <summary>The last step of the level's own cutscene, which hands the game back.</summary>
        public Timeline HandBack(float seconds) => timeline.At(seconds, () => timeline.Owner.Parent!.CreateChild("End").Add(new CutSceneOff()));

        /// <summary>Kicks up the ground behind a running animal.</summary>
        public Timeline RaiseDust(float from, float to, Creature runner, Colour ground)
        {
            var dust = runner.Owner.CreateChild("Dust", new Vector3(0, 0.1f, -0.7f))
                .Add(new ParticleEmitter(Dust(ground)) { Rate = 20, PlaysWhenEnabled = false });
            return timeline.At(from, dust.Play).At(to, dust.Stop);
        }
    }

    /// <summary>The shot with another field of view, or zooming from one to another.</summary>
    public static Shot Lens(this Shot shot, float degrees, float? endDegrees = null) => shot with { FieldOfView = degrees, EndFieldOfView = endDegrees };

    private static void Turn(SceneObject actor, Vector3 direction) =>
        actor.Rotation = Rotations.MoveTowards(actor.Rotation, Rotations.LookAlong(direction.Flat()), TurnDegreesPerSecond * actor.Runtime.Time.Delta);

    private static ParticleStyle Dust(Colour ground) => new()
    {
        Capacity = 24,
        Seconds = new(0.5f, 0.9f),
        Speed = new(0.4f, 1),
        ConeDegrees = 50,
        Size = new(0.3f, 0.55f),
        Growth = 2.6f,
        Colours = [Colour.Lerp(ground, Colour.White, 0.35f).WithAlpha(0.4f)],
    };
}
