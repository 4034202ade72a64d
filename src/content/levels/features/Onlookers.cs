/*
 * Stands Count people 1.5 m apart along the route, with clothes picked in rotation.
 */
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>People in a loose row beside the route, facing it.</summary>
public sealed record Onlookers(float At, float Across, int Count, Gesture Gesture) : Feature
{
    private const float Spacing = 1.5f;

    public override void Build(LevelSite site)
    {
        for (var index = 0; index < Count; index++)
        {
            // Copying the sign of Across pushes odd ones 0.8 m further out on either side: 5
            // becomes 5.8, and -5 becomes -5.8.
            var pose = site.Standing(At + index * Spacing, Across + MathF.CopySign(index % 2 * 0.8f, Across), turn: MathF.CopySign(115, -Across));
            Person.Place(site.Root, Outfit.Civilians[((int)At + index) % Outfit.Civilians.Count], pose, Gesture);
        }
    }
}
