namespace Mudline.Tests.Game;

/// <summary>A wall clock that stands where the test puts it, three hours east of Greenwich.</summary>
internal sealed class SetClock(DateTime local) : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(3);

    public DateTime Local { get; set; } = local;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Local, Offset).ToUniversalTime();
}
