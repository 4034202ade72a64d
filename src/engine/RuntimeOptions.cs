namespace Mudline.Engine;

/// <summary>Everything a runtime takes from the outside world, so that a test can supply its own.</summary>
public sealed record RuntimeOptions
{
    public Host Host { get; init; } = new();
    public Preferences Preferences { get; init; } = new();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
}
