/*
 * Asks the mesh for a list of corners, then walks its object along them frame by frame, with the
 * index of the corner ahead as the only progress it keeps. With no way to the destination the list
 * is empty and the object stays put.
 */
namespace Mudline.Engine.Toolkit;

/// <summary>Moves its object to a destination by the shortest way over a navigation mesh, and stops there.</summary>
public sealed class NavigationAgent : Component
{
    private const float TurnRate = 5;

    private readonly List<Vector3> corners = [];
    private int next;

    public required NavigationMesh Mesh { get; init; }
    public float Speed { get; set; }
    public bool TurnsItsObject { get; set; } = true;

    /// <summary>Of the object's origin above the mesh.</summary>
    public float Height { get; init; }

    public void SetDestination(Vector3 destination)
    {
        Mesh.FindPath(Owner.Position, destination, corners);
        next = 0;
    }

    protected internal override void OnFrame()
    {
        var (start, stride) = (Owner.Position, Speed * Time.Delta);
        // A stride longer than the gap carries its remainder on to the next corner, so corners
        // cost no speed: with 0.5 m to go and 0.2 m to the corner, 0.3 m is left.
        for (; next < corners.Count; next++)
        {
            var corner = corners[next] + Vector3.UnitY * Height;
            var gap = Vector3.Distance(Owner.Position, corner);
            Owner.Position = Vectors.MoveTowards(Owner.Position, corner, stride);
            if ((stride -= gap) < 0) break;
        }

        var way = (Owner.Position - start).Flat().Direction();
        if (TurnsItsObject && way != Vector3.Zero) Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.LookAlong(way), TurnRate * Time.Delta);
    }
}
