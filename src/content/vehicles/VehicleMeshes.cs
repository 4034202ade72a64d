namespace Mudline.Content.Vehicles;

/// <summary>A coachwork's meshes, with its body sorted into the pieces that are drawn in different ways. Pairs are left, then right.</summary>
public sealed class VehicleMeshes
{
    // Square metres. Leaving smaller faces out of the shadow halves its cost and does not show.
    private const float SmallestShadingFace = 0.004f;

    private static readonly Colour Dust = Colour.Hex(0x6E5A43);
    private static readonly Paint Jacket = Finishes.Matt(0x2F6FA8);

    public VehicleMeshes(Coachwork coachwork)
    {
        var (body, stance) = (MeshBuilder.Build(coachwork.Model), coachwork.Stance);
        var panels = body.Keeping(face => !Wears(face, Finishes.Glass));
        Shell = panels.Changing(Dusted).ShadowedBy(panels.Keeping(face => Area(face) > SmallestShadingFace));
        RoofHeight = Shell.Vertices.Where(corner => MathF.Abs(corner.Position.X) < 0.45f).Max(corner => corner.Position.Y);
        Glass = body.Keeping(face => Wears(face, Finishes.Glass));
        HeadLenses = Lenses(body, Finishes.HeadLens);
        BrakeLenses = Lenses(body, Finishes.BrakeLens);
        ReverseLenses = Lenses(body, Finishes.ReverseLens);
        Driver = MeshBuilder.Build(mesh => mesh.Driver(coachwork.DriverSeat, Jacket, coachwork.Accent));
        Tyres = [.. WheelModels.Tyre(stance).LeftAndRight().Select(tyre => tyre.ShadowedBy(WheelModels.Road(stance)))];
        Rims = [.. Enum.GetValues<RimStyle>().Select(style => WheelModels.Rim(stance, style, coachwork.Rims).LeftAndRight())];
        Axle = RunningGear.Axle(stance, coachwork.Accent);
        CoilOver = RunningGear.CoilOver(coachwork.Accent);
    }

    /// <summary>The highest point down the middle, which leaves out aerials.</summary>
    public float RoofHeight { get; }

    public Bounds Bodywork => Shell.Bounds with { Max = Shell.Bounds.Max with { Y = RoofHeight } };
    public Mesh Shell { get; }
    public Mesh Glass { get; }
    public Mesh Driver { get; }
    public Mesh Axle { get; }
    public Mesh CoilOver { get; }
    public Mesh[] Tyres { get; }

    /// <summary>A pair for each <see cref="RimStyle"/>.</summary>
    public Mesh[][] Rims { get; }

    /// <summary>Like the other lenses, in white, to be laid over the shell's own when they are lit.</summary>
    public Mesh[] HeadLenses { get; }

    public Mesh[] BrakeLenses { get; }
    public Mesh[] ReverseLenses { get; }

    private static bool Wears(Vertex[] face, Paint paint) => face[0].Colour == paint.Colour.Pack();

    private static float Area(Vertex[] face) => Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length() / 2;

    private static Mesh[] Lenses(Mesh body, Paint lens) => body.Keeping(face => Wears(face, lens) && face[0].Position.X > 0)
        .Changing(corner => new Vertex(corner.Position + corner.Normal * 0.006f, corner.Normal, Colour.White)).LeftAndRight();

    // The lower a panel, the dirtier: it seats the body on the ground as a shadow would.
    private static Vertex Dusted(Vertex corner) =>
        corner with { Colour = Colour.Lerp(Colour.Unpack(corner.Colour), Dust, 0.3f * Maths.InverseLerp(1.15f, 0.45f, corner.Position.Y)).Pack() };
}
