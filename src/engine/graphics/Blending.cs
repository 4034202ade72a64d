namespace Mudline.Engine.Graphics;

/// <summary>How what is drawn mixes with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
