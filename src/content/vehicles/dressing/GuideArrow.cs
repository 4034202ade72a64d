namespace Mudline.Content.Vehicles;

/// <summary>The arrow over the roof. The chase camera would see it edge on, so it is tipped towards the eye like a map held up.</summary>
public sealed class GuideArrow : Component
{
    private const float TipDegrees = -42;
    private const float AboveRoof = 0.85f;

    private static readonly Mesh Shape = MeshBuilder.Build(mesh => mesh.BothSides(() => ModelHalf(mesh)));

    /// <summary>Hidden until a mission needs it, which then turns it about the upright.</summary>
    public static SceneObject AddTo(SceneObject vehicle, float roofHeight)
    {
        var arrow = vehicle.CreateChild("Guide Arrow", isActive: false);
        arrow.LocalPosition = Vector3.UnitY * (roofHeight + AboveRoof);
        var shape = arrow.CreateChild("Shape");
        shape.Add(new Model(Shape) { CastsShadow = false });
        shape.Add(new GuideArrow());
        return arrow;
    }

    protected override void OnLateFrame()
    {
        if (Runtime.Stage.ActiveCamera is not { } camera) return;
        Owner.Rotation = Rotations.About(camera.Owner.Right, TipDegrees) * Rotations.FromEuler(0, Owner.Parent!.Forward.Heading(), 0);
    }

    private static void ModelHalf(MeshBuilder mesh)
    {
        var amber = new Paint(Colour.Hex(0xFFB81F), Gloss: 0.5f, Glow: 0.55f);
        Vector3[] rim = [new(0, 0, 0.65f), new(0.48f, 0, 0), new(0.17f, 0, 0.07f), new(0.21f, 0, -0.55f), new(0, 0, -0.45f)];
        var (peak, depth) = (new Vector3(0, 0.13f, 0.14f), -Vector3.UnitY * 0.1f);
        foreach (var (index, (from, to)) in rim.Zip(rim.Skip(1)).Index())
        {
            mesh.Face(amber.Shade(1 - 0.06f * index), peak, from, to);
            mesh.Face(amber with { Colour = Colour.Hex(0x9A4A08) }, from, from + depth, to + depth, to);
            mesh.Face(amber, peak with { Y = depth.Y }, to + depth, from + depth);
        }
    }
}
