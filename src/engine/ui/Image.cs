namespace Mudline.Engine.Ui;

/// <summary>Shows a picture, or a part of it. Without a picture it is a plain box of its colour.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>How much of it shows, from 0 to 1, starting at the left.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;
}
