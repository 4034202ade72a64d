namespace Mudline.Desktop.Rendering;

/// <summary>The camera as it stands for this frame, and how well what it sees is to be drawn.</summary>
internal readonly struct View
{
    private const float NearPlane = 0.2f;
    private const float FarPlane = 9000;

    // Taken at its word, the fog of a downpour would hide the next bend. Thin fog is left almost as it is.
    private const float FogEasing = 22;
    private const float OpaqueFogDepth = 3.6f;

    // Metres over which near gives way to far; frame.glsl has the same.
    private const float NearBlend = 10;

    public View(Camera camera, float aspect, Atmosphere atmosphere, Preset preset, Features lighting)
    {
        (Pose, Preset, Lighting, ClearSightTo) = (camera.Owner.DrawnPose, preset, lighting, camera.ClearSightTo);
        var slope = MathF.Tan(float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 170) / 2));
        Slopes = new Vector2(slope * aspect, slope);
        Matrix4x4.Invert(Pose.ToMatrix(Vector3.One), out var toCamera);
        ToClip = toCamera * Projection(Slopes);
        Frustum = new Frustum(ToClip);
        FogDensity = atmosphere.FogDensity / (1 + atmosphere.FogDensity * FogEasing);
        Visibility = OpaqueFogDepth / Math.Max(FogDensity, 1e-6f);
    }

    public Pose Pose { get; }
    public Vector3 Eye => Pose.Position;
    public Preset Preset { get; }
    public Vector3? ClearSightTo { get; }

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Slopes { get; }

    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }
    public float FogDensity { get; }

    /// <summary>Metres beyond which the fog hides everything.</summary>
    public float Visibility { get; }

    /// <summary>Whether there are shadows, and whether any lamp shines.</summary>
    public Features Lighting { get; }

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    public float DistanceToFarCorner(in Bounds box) => Vector3.Max(Eye - box.Min, box.Max - Eye).Length();

    public bool IsNear(float distance) => distance < Preset.NearReach;

    public Features LightingFor(bool isNear) => isNear ? Lighting | Features.Near : Lighting & ~Features.Lamps | Features.Far;

    /// <summary>For something that stretches from one distance to another, and may have to blend from near to far.</summary>
    public Features LightingBetween(float nearest, float furthest) => LightingFor(IsNear(nearest)) | LightingFor(IsNear(furthest + NearBlend)) & Features.Far;

    // Left-handed, with depth from -1 to 1.
    private static Matrix4x4 Projection(Vector2 slopes) => new()
    {
        M11 = 1 / slopes.X,
        M22 = 1 / slopes.Y,
        M33 = (FarPlane + NearPlane) / (FarPlane - NearPlane),
        M34 = 1,
        M43 = -2 * FarPlane * NearPlane / (FarPlane - NearPlane),
    };
}
