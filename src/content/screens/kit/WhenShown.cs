namespace Mudline.Content.Screens;

/// <summary>Makes a call each time its object comes into view.</summary>
public sealed class WhenShown(Action call) : Component
{
    protected override void OnEnabled() => call();
}
