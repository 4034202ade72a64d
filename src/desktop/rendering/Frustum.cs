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

    private Frustum(Sides sides) => this.sides = sides;

    /// <summary>This space with its far side moved to another plane, whose normal points back into it.</summary>
    public Frustum EndingAt(Plane far)
    {
        var ended = sides;
        ended[5] = far;
        return new Frustum(ended);
    }

    /// <summary>All from which a step of at most this length and direction leads into this space: what can shade it, for a shadow that long.</summary>
    public Frustum Swept(Vector3 step)
    {
        var swept = sides;
        for (var side = 0; side < 6; side++)
            swept[side].D += Math.Max(Vector3.Dot(sides[side].Normal, step), 0);
        return new Frustum(swept);
    }

    /// <summary>This space with every side moved out by so many metres.</summary>
    public Frustum Grown(float metres)
    {
        var grown = sides;
        for (var side = 0; side < 6; side++) grown[side].D += metres;
        return new Frustum(grown);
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
