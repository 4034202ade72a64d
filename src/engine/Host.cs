namespace Mudline.Engine;

/// <summary>What the game knows of the machine it runs on, and what it asks of it.</summary>
public sealed class Host
{
    /// <summary>The drawable area in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int MemoryMegabytes { get; init; } = 8192;
    public bool IsMobile { get; init; }
    public bool IsDebugBuild { get; init; }
    public bool KeepsScreenAwake { get; set; }
    public bool RunsInBackground { get; set; }
    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;
}
