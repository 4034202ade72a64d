namespace Mudline.Content.Props;

/// <summary>Switches a small effect off while the camera is far away, as a view distance does for a model.</summary>
internal sealed class NearOnly(Drawable effect, float metres) : Component
{
    protected override void OnFrame()
    {
        if (Runtime.Stage.ActiveCamera is { } camera) effect.IsEnabled = Vector3.Distance(camera.Owner.Position, Owner.Position) < metres;
    }
}
