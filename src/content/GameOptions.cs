using Mudline.Services;

namespace Mudline.Content;

/// <summary>What one copy of the game is started with.</summary>
public sealed record GameOptions
{
    /// <summary>The player's own folder, for settings and records.</summary>
    public required string DataFolder { get; init; }

    public required RuntimeOptions Runtime { get; init; }

    /// <summary>Makes the settings and clients, given <see cref="DataFolder"/>. The default keeps step with the frames.</summary>
    public Func<string, ServiceHub> Services { get; init; } = folder => new ServiceHub { DataFolder = folder };
}
