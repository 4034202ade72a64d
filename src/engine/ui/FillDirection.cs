namespace Mudline.Engine.Ui;

/// <summary>The way a partly shown image grows.</summary>
public enum FillDirection
{
    Rightwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
