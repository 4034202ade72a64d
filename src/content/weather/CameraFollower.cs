namespace Mudline.Content.Weather;

/// <summary>Keeps its object upright at whichever camera has the picture, so that weather goes on through a cutscene.</summary>
internal sealed class CameraFollower : Component
{
    /// <summary>While this is drawn the object stays where it is, as a part of the landscape.</summary>
    public Drawable? Anchor { get; init; }

    protected override void OnFrame()
    {
        if (Anchor is { IsRunning: true } || Runtime.Stage.ActiveCamera is not { } camera) return;
        var view = camera.Owner.DrawnPose;
        Owner.Pose = new Pose(view.Position, view.Forward.Heading());
    }
}
