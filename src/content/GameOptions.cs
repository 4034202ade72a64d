namespace Mudline.Content;

/// <summary>What one copy of the game is started with.</summary>
public sealed record GameOptions
{
    /// <summary>The player's own folder, for settings and records.</summary>
    public required string DataFolder { get; init; }

    public required RuntimeOptions Runtime { get; init; }
}
