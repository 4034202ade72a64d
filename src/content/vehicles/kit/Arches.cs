namespace Mudline.Content.Vehicles;

/// <summary>A body's wheel openings, with the wells behind them and the flares around them.</summary>
/// <param name="Sill">The height at which the openings end.</param>
/// <param name="Side">How far from the middle the body's side is.</param>
public sealed record Arches(Stance Stance, float Sill, float Side)
{
    // The springs stand between the well's wall and the tyre.
    private const float RoomForSprings = 0.28f;

    private static readonly Vector2[] SquareShape = [new(-1.12f, 0), new(-0.86f, 0.72f), new(-0.55f, 1), new(0.55f, 1), new(0.86f, 0.72f), new(1.12f, 0)];
    private static readonly Vector2[] RoundShape =
        [.. Enumerable.Range(0, 8).Select(step => new Vector2(-Maths.Cos(step * 180f / 7), Maths.Sin(step * 180f / 7)))];

    public bool IsRound { get; init; }
    public float Clearance { get; init; } = 0.16f;
    public Paint Flare { get; init; } = Finishes.Plastic;
    public float FlareWidth { get; init; } = 0.2f;

    /// <summary>A truck's cab has only the front pair.</summary>
    public bool HasRearPair { get; init; } = true;

    public IEnumerable<Decal> CutOuts => Openings.Select(opening => Decal.Under(null, opening).Beyond(WellWall));

    private float WellWall => Stance.InsideTyres - RoomForSprings;
    private Vector2[][] Openings => HasRearPair ? [Opening(Stance.Wheelbase / 2), Opening(-Stance.Wheelbase / 2)] : [Opening(Stance.Wheelbase / 2)];

    /// <summary>The right-hand wells and flares.</summary>
    public void AddTo(MeshBuilder mesh)
    {
        foreach (var opening in Openings)
        {
            AddWell(mesh, opening);
            var hub = (opening[0] + opening[^1]) / 2;
            mesh.Loft(Flare, [.. opening.Select(point => FlareRing(point, Vector2.Normalize(point - hub)))]);
        }
    }

    private static Vector3 At(float x, Vector2 point) => new(x, point.Y, point.X);

    private Vector2[] Opening(float axleZ)
    {
        var reach = Stance.WheelRadius + Clearance;
        var size = new Vector2(reach, Stance.WheelRadius + reach - Sill);
        return [.. (IsRound ? RoundShape : SquareShape).Select(point => new Vector2(axleZ, Sill) + point * size)];
    }

    // Both ways round, since the well shows inside an open body too.
    private void AddWell(MeshBuilder mesh, Vector2[] opening)
    {
        mesh.Sheet(Finishes.Soot, Finishes.Lining, [.. opening.Select(point => At(WellWall, point))]);
        foreach (var (from, to) in opening.Zip(opening.Skip(1)))
            mesh.Sheet(Finishes.Soot, Finishes.Lining, At(WellWall, from), At(Side - 0.06f, from), At(Side - 0.06f, to), At(WellWall, to));
    }

    private Vector3[] FlareRing(Vector2 point, Vector2 outwards)
    {
        var (root, lip) = (Side - 0.08f, Side + FlareWidth);
        var edge = point - outwards * 0.01f;
        return [At(root, edge), At(lip, edge), At(lip, edge + outwards * 0.05f), At(lip - 0.04f, edge + outwards * 0.085f),
            At(root, edge + outwards * 0.115f)];
    }
}
