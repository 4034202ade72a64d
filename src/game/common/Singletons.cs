using System.Diagnostics.CodeAnalysis;

namespace Mudline.Game;

/// <summary>For the components of which one lasts for the whole process.</summary>
internal static class Singletons
{
    /// <summary>The first to ask becomes the instance and outlives its scene. A later one has its object destroyed.</summary>
    public static bool TryPersistAs<T>(this T component, [NotNull] ref T? instance) where T : Component
    {
        if (instance.Exists() && instance != component)
        {
            component.Owner.Destroy();
            return false;
        }

        instance = component;
        component.Owner.MakePersistent();
        return true;
    }
}
