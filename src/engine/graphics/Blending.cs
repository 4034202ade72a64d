namespace Mudline.Engine.Graphics;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
