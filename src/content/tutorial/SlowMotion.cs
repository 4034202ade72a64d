namespace Mudline.Content.Tutorial;

/// <summary>Slows the game for a few seconds.</summary>
internal sealed class SlowMotion : Component
{
    private const float TimeScale = 0.45f;
    private const float GameSeconds = 2.2f;

    public void Start()
    {
        Time.Scale = TimeScale;
        CancelDelayed(End);
        Delay(End, GameSeconds);
    }

    // A prompt may have taken the clock over in the meantime.
    private void End()
    {
        if (Time.Scale == TimeScale) Time.Scale = 1;
    }
}
