namespace Mudline.Playtest;

/// <summary>The circumstances that a session is played in.</summary>
public sealed record SessionOptions
{
    /// <summary>A profile to play on and leave behind; otherwise a temporary one.</summary>
    public string? Folder { get; init; }

    /// <summary>Writes what an earlier player would have saved, before the game starts.</summary>
    public Action<Preferences>? SavedGame { get; init; }

    /// <summary>The text of the player's own settings file.</summary>
    public string? Settings { get; init; }

    /// <summary>The device's language tag, such as "pt-BR".</summary>
    public string Locale { get; init; } = "en";

    public Host Host { get; init; } = new();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Changes what the game is started with, such as one of its services.</summary>
    public Func<Content.GameOptions, Content.GameOptions>? Adjust { get; init; }
}
