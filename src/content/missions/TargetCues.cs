using Mudline.Content.Screens;
using Mudline.Content.Sounds;

namespace Mudline.Content.Missions;

/// <summary>What draws the player's eye and ear to a target.</summary>
internal static class TargetCues
{
    private const float SecondsPerTurn = 3;
    private const float Bob = 0.35f;
    private const float ViewDistance = 200;

    /// <summary>Gives it a model that turns and bobs in the air.</summary>
    public static SceneObject Hovering(this SceneObject owner, Mesh mesh, float height)
    {
        owner.Add(new Model(mesh) { CastsShadow = false, ViewDistance = ViewDistance });
        owner.Add(new Animator
        {
            Seconds = SecondsPerTurn,
            Loops = true,
            Motion = progress => owner.LocalPose = new Pose(Vector3.UnitY * (height + Bob * Maths.Sin(360 * progress)), 360 * progress),
        });
        return owner;
    }

    /// <summary>Chimes when it shows, which is as the target before it is reached.</summary>
    public static SceneObject Chiming(this SceneObject target) =>
        target.Add(new WhenShown(() => target.Runtime.Audio.PlayInterfaceSound(SoundBank.Checkpoint))).Owner;
}
