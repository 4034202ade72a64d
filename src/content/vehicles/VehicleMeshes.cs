namespace Mudline.Content.Vehicles;

/// <summary>A coachwork's meshes, with its body sorted into the pieces that are drawn in different ways.</summary>
public sealed class VehicleMeshes
{
    private const float HighestDust = 1.15f;

    private static readonly Colour Dust = Colour.Hex(0x6E5A43);

    public VehicleMeshes(Coachwork coachwork)
    {
        var body = MeshBuilder.Build(coachwork.Model);
        Shell = Dusted(Pick(body, corner => !Wears(corner, Finishes.Glass)));
        Glass = Pick(body, corner => Wears(corner, Finishes.Glass));
        HeadLenses = Pair(body, Finishes.HeadLens);
        BrakeLenses = Pair(body, Finishes.BrakeLens);
        ReverseLenses = Pair(body, Finishes.ReverseLens);
        Driver = MeshBuilder.Build(mesh => mesh.Driver(coachwork.DriverSeat, Finishes.Matt(0x2F6FA8), coachwork.Accent));
        Tyres = LeftAndRight(WheelModels.Tyre(coachwork.Stance));
        Rims = [.. Enum.GetValues<RimStyle>().Select(style => LeftAndRight(WheelModels.Rim(coachwork.Stance, style, coachwork.Rims)))];
        Axle = RunningGear.Axle(coachwork.Stance, coachwork.Accent);
        CoilOver = RunningGear.CoilOver(coachwork.Accent);
    }

    /// <summary>The highest point down the middle, which leaves out aerials.</summary>
    public float RoofHeight => Shell.Vertices.Where(corner => MathF.Abs(corner.Position.X) < 0.45f).Max(corner => corner.Position.Y);

    public Bounds Bodywork => Shell.Bounds with { Max = Shell.Bounds.Max with { Y = RoofHeight } };
    public Mesh Shell { get; }
    public Mesh Glass { get; }
    public Mesh Driver { get; }
    public Mesh Axle { get; }
    public Mesh CoilOver { get; }

    /// <summary>Left and right.</summary>
    public Mesh[] Tyres { get; }

    /// <summary>A left and a right one for each <see cref="RimStyle"/>.</summary>
    public Mesh[][] Rims { get; }

    /// <summary>Left and right, in white, to be laid over the shell's own lenses when they are lit.</summary>
    public Mesh[] HeadLenses { get; }

    public Mesh[] BrakeLenses { get; }
    public Mesh[] ReverseLenses { get; }

    public static Mesh[] LeftAndRight(Mesh right) =>
    [
        MeshBuilder.Build(mesh =>
        {
            using var _ = mesh.At(Pose.Identity, new Vector3(-1, 1, 1));
            mesh.Add(right);
        }),
        right,
    ];

    private static bool Wears(Vertex corner, Paint paint) => corner.Colour == paint.Colour.Pack();

    private static Mesh[] Pair(Mesh body, Paint lens) =>
        [.. ((int[])[-1, 1]).Select(side => Lit(Pick(body, corner => Wears(corner, lens) && corner.Position.X * side > 0)))];

    private static Mesh Lit(Mesh lens) =>
        new([.. lens.Vertices.Select(corner => new Vertex(corner.Position + corner.Normal * 0.006f, corner.Normal, Colour.White))], lens.Indices);

    // The lower a panel, the dirtier: it seats the body on the ground as a shadow would.
    private static Mesh Dusted(Mesh body) => new([.. body.Vertices.Select(Dusted)], body.Indices);

    private static Vertex Dusted(Vertex corner) =>
        corner with { Colour = Colour.Lerp(Colour.Unpack(corner.Colour), Dust, 0.3f * Maths.InverseLerp(HighestDust, 0.45f, corner.Position.Y)).Pack() };

    private static Mesh Pick(Mesh body, Func<Vertex, bool> isWanted)
    {
        var indices = body.Indices.Chunk(3).Where(triangle => isWanted(body.Vertices[triangle[0]])).SelectMany(triangle => triangle).ToArray();
        var renumbered = indices.Distinct().Index().ToDictionary(used => used.Item, used => used.Index);
        return new Mesh([.. indices.Distinct().Select(index => body.Vertices[index])], [.. indices.Select(index => renumbered[index])]);
    }
}
