using System.Diagnostics.CodeAnalysis;

namespace Mudline.Engine;

/// <summary>Treats a destroyed object or component as a missing one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? IfExists<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
