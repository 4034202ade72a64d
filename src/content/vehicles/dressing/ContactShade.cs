namespace Mudline.Content.Vehicles;

/// <summary>Darkens the ground under a vehicle, so that it sits on the trail in shade, in rain and where there are no sun shadows.</summary>
public sealed class ContactShade : Component
{
    private const float Darkness = 0.55f;
    private const float Lift = 0.07f;
    private const float FadesPerSecond = 6;
    private const int PictureSize = 64;

    // Metres by which it reaches past the wheels' centres, across and along.
    private static readonly Vector2 Margin = new(1.3f, 2.2f);

    private static readonly Texture Patch = Texture.Generate(PictureSize, PictureSize, place =>
    {
        var outwards = Vector2.Abs(place * 2 - Vector2.One);
        return Colour.White.WithAlpha(Maths.SmoothStep(0.98f, 0.5f, MathF.Sqrt((outwards * outwards).Length())));
    });

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required RiggedWheel[] Wheels { get; init; }

    public required Sprite Shade { get; init; }

    public static void AddTo(SceneObject gear, RiggedWheel[] wheels)
    {
        var footprint = Vector2.Abs((wheels[0].RestingHub - wheels[^1].RestingHub).OnMap());
        var shade = gear.CreateChild("Shade").Add(new Sprite(Patch) { Size = footprint + Margin, Tint = Colour.Black.WithAlpha(Darkness) });
        shade.Owner.Add(new ContactShade { Wheels = wheels, Shade = shade });
    }

    protected override void OnLateFrame()
    {
        var (frontLeft, frontRight, rearLeft, rearRight) = (Foot(Wheels[0]), Foot(Wheels[1]), Foot(Wheels[2]), Foot(Wheels[3]));
        var down = Vector3.Cross(frontLeft - rearRight, rearLeft - frontRight);
        var middle = (frontLeft + frontRight + rearLeft + rearRight) / 4;
        Owner.LocalPose = new Pose(middle + Vector3.UnitY * Lift, Rotations.LookAlong(down, Vector3.UnitZ));
        Shade.Tint = Shade.Tint.WithAlpha(Maths.MoveTowards(Shade.Tint.A, IsOnGround() ? Darkness : 0, FadesPerSecond * Time.Delta));
    }

    private static Vector3 Foot(RiggedWheel wheel) => wheel.Mesh.LocalPosition - Vector3.UnitY * wheel.Radius * wheel.Mesh.LocalScale.Y;

    private bool IsOnGround()
    {
        var lifted = 0;
        foreach (var wheel in Wheels)
            if (wheel.Collider is { IsRunning: true, Ground: null }) lifted++;
        return lifted <= 1;
    }
}
