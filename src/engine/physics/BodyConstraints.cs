namespace Mudline.Engine.Physics;

/// <summary>The motion that is denied to a body. Game code can still move its object.</summary>
public enum BodyConstraints
{
    None,
    FreezeRotation,
    FreezeAll,
}
