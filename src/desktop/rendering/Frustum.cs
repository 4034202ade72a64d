using System.Runtime.CompilerServices;

namespace Mudline.Desktop.Rendering;

/// <summary>The space that a camera or the sun takes in, for leaving out what lies beyond it.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            sides[2 * axis] = Plane.Normalize(new Plane(columns[3] + columns[axis]));
            sides[2 * axis + 1] = Plane.Normalize(new Plane(columns[3] - columns[axis]));
        }
    }

    public bool Touches(Vector3 centre, float radius)
    {
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, centre) < -radius) return false;
        return true;
    }

    public bool Touches(in Bounds box)
    {
        var (centre, half) = (box.Centre, box.Size / 2);
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), half)) return false;
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Plane first;
    }
}
