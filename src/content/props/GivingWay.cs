using Mudline.Game;

namespace Mudline.Content.Props;

/// <summary>
/// What a vehicle drives through rather than stops at, such as a bush, a cone or a camp fire: it goes by the tag of a bush, which is
/// heard as one. Every kind of thing that is placed either stops a vehicle or says that it is soft, so that none is left so by mistake.
/// </summary>
public static class GivingWay
{
    public static bool IsTag(string tag) => tag == Tags.Bush;

    /// <summary>Whether the thing, or the object that holds it, gives way.</summary>
    public static bool Is(SceneObject thing) => IsTag(thing.Tag) || thing.Parent is { } holder && IsTag(holder.Tag);

    public static void Mark(SceneObject thing) => thing.Tag = Tags.Bush;

    /// <exception cref="InvalidOperationException">The kind is neither.</exception>
    public static void Require(string kind, bool isSolid, bool isSoft)
    {
        if (!isSolid && !isSoft) throw new InvalidOperationException($"The {kind} is neither solid nor soft.");
    }
}
