namespace Mudline.Engine.Physics;

/// <summary>Something that can be touched. It belongs to the nearest body on or above its object; with none, it is scenery.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing and reports the bodies and wheels inside it. All those on one object count as one.</summary>
    public bool IsTrigger { get; init; }

    public Body? Body { get; private protected set; }

    /// <summary>The object's tag; an untagged part of a body goes by the body's.</summary>
    public virtual string Tag => Owner.Tag == SceneObject.Untagged && Body is not null ? Body.Owner.Tag : Owner.Tag;

    /// <summary>The object whose components hear of this collider's contacts.</summary>
    internal virtual SceneObject Listener => IsTrigger || Body is null ? Owner : Body.Owner;
}
