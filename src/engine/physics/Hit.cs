namespace Mudline.Engine.Physics;

/// <summary>Where a cast, or a wheel, met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
