namespace Mudline.Engine.Ui;

/// <summary>Where lines sit across their box. From top to bottom they are always centred.</summary>
public enum Alignment
{
    Left,
    Centre,
    Right,
}
