namespace Mudline.Engine.Ui;

/// <summary>Something drawn in its object's box. It never stops the pointer: a <see cref="PointerTarget"/> does.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a label's text; an image's picture is multiplied by it.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }
}
