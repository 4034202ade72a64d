namespace Mudline.Services.Configuration;

/// <summary>Which ad units are asked for, and how the house ads behave.</summary>
public sealed class AdSettings
{
    public bool RequiresConsent { get; init; }

    /// <summary>What one house impression reports as earned, in millionths of a US dollar.</summary>
    public long PaidMicros { get; init; }

    public AdUnitSettings Units { get; init; } = new();

    /// <summary>Asked for in place of <see cref="Units"/> by debug builds. One unit serves every size of banner.</summary>
    public AdUnitSettings TestUnits { get; init; } = new();
}
