namespace Mudline.Engine.Ui;

/// <summary>Text in a box. It shrinks until it fits, because fonts and languages differ.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The size it has where there is room, in canvas units.</summary>
    public float FontSize { get; set; } = 24;

    public Lettering Lettering { get; set; }
    public Alignment Alignment { get; set; } = Alignment.Centre;
    public bool Wraps { get; set; }

    /// <summary>A dark rim that keeps it legible over the world.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>Whether <c>&lt;link=address&gt;words&lt;/link&gt;</c> in the text is a link.</summary>
    public bool IsRich { get; set; }

    /// <summary>The address of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var frame = Frame.Of(Owner);
        return Runtime.Ui.Typesetter?.LinkAt(this, frame.Size, frame.ToLocal(screenPoint) + frame.Size / 2);
    }
}
