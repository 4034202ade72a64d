namespace Mudline.Engine.Graphics;

/// <summary>How much the renderer is asked to do.</summary>
public sealed class Quality
{
    public const int HighestLevel = 6;

    /// <summary>The preset, from 0 to <see cref="HighestLevel"/>: view distance, vegetation and ground detail.</summary>
    public int Level { get; set; } = HighestLevel;

    public bool HasShadows { get; set; } = true;

    /// <summary>How many lamps light the scene at once, besides the sun.</summary>
    public int LampCount { get; set; } = 4;

    /// <summary>How many of a world texture's finest levels are left out. The interface is never affected.</summary>
    public int TextureMipmapLimit { get; set; }
}
