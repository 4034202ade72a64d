namespace Mudline.Game;

/// <summary>A biome: its stored code, less one.</summary>
public enum Mode
{
    forest,
    snow,
    desert,
}
