namespace Mudline.Content.Tutorial;

/// <summary>Stops game time while its object shows, and leaves the time scale to the lesson that is under way.</summary>
internal sealed class ClockHold : Component
{
    protected override void OnEnabled() => Time.Hold();

    protected override void OnDisabled() => Time.Release();
}
