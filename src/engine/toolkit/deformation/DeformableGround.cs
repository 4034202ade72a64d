namespace Mudline.Engine.Toolkit;

/// <summary>
/// Ground that keeps the ruts of the wheels that cross it; it goes on the object of the ground's collider or trigger.
/// The terrain's grid is far coarser than a tyre, so a rut is laid on top of it: a dark groove between pale lips.
/// </summary>
public sealed class DeformableGround : Component
{
    private const int MostRuts = 6;
    private const float RutSeconds = 60;
    private const float GrooveWidth = 0.3f;

    // A contact belongs to the rut whose end is nearest, if it is within this many metres; wheels are further apart.
    private const float Reach = 1.3f;

    // Metres wider on each side for each m/s that the contact presses down with.
    private const float LipForEachSpeed = 0.03f;

    private readonly List<Rut> ruts = [];

    public Colour Groove { get; init; } = Colour.Hex(0x140D07, 0.6f);
    public Colour Lips { get; init; } = Colour.Hex(0x8A6A45, 0.4f);

    public void ProcessContact(Vector3 point, Vector3 relativeVelocity)
    {
        // The contact may be with a trigger that stands above the ground itself.
        const float Above = 0.05f, Below = 1.5f;
        if (!Physics.FindFooting(point + Vector3.UnitY * Above, -Vector3.UnitY, Below, out var ground)) return;
        var rut = NearestRut(ground.Point) ?? FreeRut();
        (rut.End, rut.LastFrame) = (ground.Point, Time.Frame);
        rut.Groove.Owner.Rotation = Rotations.LookAlong(Vector3.Cross(Vector3.UnitX, ground.Normal), ground.Normal);
        rut.Lips.Width = GrooveWidth + 2 * LipForEachSpeed * MathF.Abs(Vector3.Dot(relativeVelocity, ground.Normal));
        rut.Lips.AddPoint(ground.Point);
        rut.Groove.AddPoint(ground.Point);
    }

    private Rut? NearestRut(Vector3 point)
    {
        var (nearest, distance) = (default(Rut), Reach);
        foreach (var rut in ruts)
            if (Vector3.Distance(rut.End, point) is var gap && gap < distance) (nearest, distance) = (rut, gap);
        return nearest;
    }

    private Rut FreeRut()
    {
        if (ruts.Count < MostRuts)
        {
            var holder = Owner.CreateChild("Rut");
            ruts.Add(new Rut(holder.Add(Ribbon(Lips)), holder.Add(Ribbon(Groove))));
        }

        ruts.Sort(static (first, second) => first.LastFrame.CompareTo(second.LastFrame));
        return ruts[0];
    }

    private static Trail Ribbon(Colour colour) => new() { Colour = colour, Width = GrooveWidth, Seconds = RutSeconds, FollowsOwner = false };

    private sealed record Rut(Trail Lips, Trail Groove)
    {
        public Vector3 End { get; set; }
        public long LastFrame { get; set; }
    }
}
