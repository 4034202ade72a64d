using System.Runtime.InteropServices;

namespace Mudline.Engine.Graphics;

/// <summary>A ribbon that lies flat along the way its object came, and fades with age: a skid mark.</summary>
public sealed class Trail : Drawable
{
    private const int Capacity = 256;
    private const float ShortestStride = 0.3f;
    private const float LongestStride = 4;

    private readonly List<Point> points = new(Capacity);

    /// <summary>How long a point lasts. At zero or less there is no trail.</summary>
    public float Seconds { get; set; } = 2;

    public float Width { get; set; } = 0.3f;
    public Colour Colour { get; set; } = Colour.Hex(0x1C1610, 0.6f);

    /// <summary>While off, only added points lengthen it.</summary>
    public bool FollowsOwner { get; set; } = true;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Point> Points => CollectionsMarshal.AsSpan(points);

    public void AddPoint(Vector3 position)
    {
        var stride = points.Count > 0 ? Vector3.Distance(points[^1].Position, position) : float.PositiveInfinity;
        if (stride < ShortestStride) return;
        if (points.Count == Capacity) points.RemoveAt(0);
        points.Add(new Point(position, Owner.Up, Time.Now, IsJoined: stride < LongestStride));
    }

    /// <summary>From 1 for a fresh point to 0 for one that is about to go.</summary>
    public float Freshness(Point point) => Maths.InverseLerp(Seconds, 0, (float)(Time.Now - point.LaidAt));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        points.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (FollowsOwner) AddPoint(Owner.DrawnPose.Position);
        var expired = 0;
        while (expired < points.Count && Time.Now - points[expired].LaidAt >= Seconds) expired++;
        points.RemoveRange(0, expired);
    }

    /// <summary>A place on the trail, joined to the one before unless there was a leap between them.</summary>
    public readonly record struct Point(Vector3 Position, Vector3 Up, double LaidAt, bool IsJoined);
}
