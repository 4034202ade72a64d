using Mudline.Content.Sounds;

namespace Mudline.Content.Missions;

/// <summary>
/// The race's start object. It counts the wait on the grid and calls "GO!" as the race's clock starts, over the driving controls:
/// the level's countdown would hide them, and the clock with them, for the race's first seconds.
/// </summary>
internal sealed class StartSign : Component
{
    private readonly CountdownCall countdown = new();
    private float untilLive;
    private bool isCalled;

    public required RaceMissionManager Race { get; init; }
    public required Label Call { get; init; }

    /// <summary>The race has gone live.</summary>
    public void Go()
    {
        if (!IsRunning || isCalled) return;
        isCalled = true;
        CountdownCall.CallGo(Call);
        Audio.PlayInterfaceSound(SoundBank.Go);
        StartSequence(PutAway());
    }

    protected override void OnEnabled()
    {
        (untilLive, isCalled) = (RaceMissionManager.StartWaitSeconds, false);
        if (Race.isRaceActive) Go();
        else Count();
    }

    protected override void OnFrame()
    {
        if (isCalled) return;
        untilLive -= Time.Delta;
        Count();
    }

    // Whole seconds, rounded up: the last one reads 1 until the very moment of the start.
    private void Count()
    {
        if (countdown.ShowSeconds(Call, MathF.Max(MathF.Ceiling(untilLive), 1))) Audio.PlayInterfaceSound(SoundBank.Beep);
    }

    private IEnumerable<Wait> PutAway()
    {
        yield return Wait.Seconds(CountdownCall.GoSeconds);
        Owner.SetActive(false);
    }
}
