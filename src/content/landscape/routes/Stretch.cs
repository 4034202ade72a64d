namespace Mudline.Content.Landscape;

/// <summary>A piece of a trail. Whatever it leaves unset stays as it was on the piece before.</summary>
/// <param name="Turn">Degrees to the right, spread evenly over the length.</param>
public sealed record Stretch(float Length, float Turn = 0, float Rise = 0)
{
    /// <summary>Where it ends and which way it faces there, in place of a length, a turn and a rise.</summary>
    public Pose? Goal { get; init; }

    public float? Width { get; init; }

    /// <summary>Degrees by which the right edge is raised, on top of the lean that every bend has.</summary>
    public float? Bank { get; init; }

    public Surface? Surface { get; init; }
    public Biome? Biome { get; init; }
    public Flank? Left { get; init; }
    public Flank? Right { get; init; }

    public Stretch Between(Flank left, Flank right) => this with { Left = left, Right = right };

    public Stretch Through(Flank both) => Between(both, both);

    public Stretch Wide(float metres) => this with { Width = metres };

    public Stretch On(Surface surface) => this with { Surface = surface };

    public Stretch Into(Biome biome) => this with { Biome = biome };

    internal Stretch After(Stretch before) => this with
    {
        Width = Width ?? before.Width,
        Bank = Bank ?? before.Bank,
        Surface = Surface ?? before.Surface,
        Biome = Biome ?? before.Biome,
        Left = Left ?? before.Left,
        Right = Right ?? before.Right,
    };

    /// <summary>The centre line after a start, finely enough to be measured.</summary>
    internal IEnumerable<Vector3> Trace(Pose start)
    {
        var steps = (int)MathF.Ceiling(Goal is { } far ? Vector3.Distance(start.Position, far.Position) : Length);
        var (position, heading) = (start.Position, start.Forward.Heading());
        for (var step = 1; step <= steps; step++)
        {
            if (Goal is { } goal) position = Curve(start, goal, (float)step / steps);
            else position += (Vectors.FromHeading(heading + Turn * (step - 0.5f) / steps) * Length + Vector3.UnitY * Rise) / steps;
            yield return position;
        }
    }

    private static Vector3 Curve(Pose from, Pose to, float amount)
    {
        var handle = Vector3.Distance(from.Position, to.Position) * 0.37f;
        var (leaving, arriving, rest) = (from.Position + from.Forward * handle, to.Position - to.Forward * handle, 1 - amount);
        var point = rest * rest * (rest * from.Position + 3 * amount * leaving) + amount * amount * (3 * rest * arriving + amount * to.Position);
        return point with { Y = float.Lerp(from.Position.Y, to.Position.Y, amount) };
    }
}
