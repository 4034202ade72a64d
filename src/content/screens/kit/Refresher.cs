namespace Mudline.Content.Screens;

/// <summary>Keeps a read-out in step with the game, at the end of every frame that it shows in.</summary>
public sealed class Refresher(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
