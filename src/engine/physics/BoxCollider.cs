/*
 * Spans a box by eight corners.
 */
namespace Mudline.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>
    /// The bits of corner pick the sides: 5 is 101, which gives (0.5, -0.5, 0.5) times size.
    /// </summary>
    internal static Vector3[] CornersOf(Vector3 size) =>
        [.. Enumerable.Range(0, 8).Select(corner => size * (new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f)))];

    private protected override Vector3[] Corners() => CornersOf(Size);
}
