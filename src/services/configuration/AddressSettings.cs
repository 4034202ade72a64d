namespace Mudline.Services.Configuration;

/// <summary>Everything that the game may contact.</summary>
public sealed class AddressSettings
{
    /// <summary>The page whose answer decides whether ads can be requested.</summary>
    public string AdProbe { get; init; } = "";

    /// <summary>Tried in turn, with <see cref="ProbeHost"/> last, before the player is told that the game is offline.</summary>
    public string FirstProbe { get; init; } = "";

    public string SecondProbe { get; init; } = "";
    public string ProbeHost { get; init; } = "";

    /// <summary>An address, or the path of a file.</summary>
    public string RemoteConfig { get; init; } = "";

    public string CurrencyRates { get; init; } = "";
}
