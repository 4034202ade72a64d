namespace Mudline.Content.Landscape;

/// <summary>A place on a route's centre line.</summary>
/// <param name="Distance">Metres from the start, measured on the map.</param>
/// <param name="Forward">Along the route, climbing and falling with it.</param>
/// <param name="Bank">Metres that the ground rises for each metre to the right.</param>
public readonly record struct RoutePoint(float Distance, Vector3 Position, Vector3 Forward, float Width, float Bank)
{
    public float Heading => Forward.Heading();
    public Vector3 Right => new Vector3(Forward.Z, 0, -Forward.X).Direction();

    /// <summary>Facing along the route and pitched with it.</summary>
    public Pose Pose => new(Position, Rotations.LookAlong(Forward));

    /// <summary>So many metres to the right, or to the left if negative, at the centre line's height.</summary>
    public Vector3 Beside(float across) => Position + Right * across;

    /// <summary>The distance across that lies so many metres beyond the edge on one side.</summary>
    public float Outside(Side side, float verge) => (int)side * (Width / 2 + verge);

    /// <summary>How far to the right of the centre line a place lies.</summary>
    public float Across(Vector2 place) => Vector2.Dot(place - Position.OnMap(), Right.OnMap());

    /// <summary>Metres from the route's edge to a place, negative on the route.</summary>
    public float Verge(Vector2 place) => Vector2.Distance(place, Position.OnMap()) - Width / 2;
}
