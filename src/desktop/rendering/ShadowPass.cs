using Mudline.Desktop.Gl;
using Mudline.Desktop.Rendering.Ground;
using Mudline.Desktop.Rendering.Vegetation;
using Silk.NET.OpenGL;

namespace Mudline.Desktop.Rendering;

/// <summary>
/// Keeps two shadow maps: a sharp one of everything near the camera, drawn every frame,
/// and a coarse one of the whole map's hills and trees, drawn only when they or the sun have changed.
/// </summary>
internal sealed class ShadowPass(GraphicsDevice device, Cast cast, TerrainPass terrain, ScatterPass scatter, ModelPass models) : IDisposable
{
    // Shares of the near reach: the smallest box, ahead of the camera, that holds all it sees within that reach.
    private const float NearAhead = 0.58f;
    private const float NearWidth = 1.56f;
    private const float NearDepth = 400;
    private const float NearClearance = 0.05f;
    private const float FarClearance = 0.6f;
    private const float TallestTree = 30;
    private const float NoticeableSunDegrees = 1;

    // Metres around what the camera sees whose shadows still reach its pixels, through filtered look-ups and surfaces lifted towards the sun.
    private const float LookUpMargin = 0.25f;

    private readonly ShaderFamily casters = new(device, "caster");
    private Vector3 lastSun;
    private Vector3 farSun;
    private int farCasters = -1;

    public ShadowMap Near { get; } = new(device, device.IsSoftware ? 1024 : 2048, TextureUnits.NearShadow);
    public ShadowMap Far { get; } = new(device, device.IsSoftware ? 2048 : 4096, TextureUnits.FarShadow);

    public void Forget() => farCasters = -1;

    public void Draw(in View view, Vector3 sun)
    {
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.PolygonOffset(1.1f, 1);
        if (IsFarStale(sun)) DrawFar(sun);
        DrawNear(view, sun);
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        Near.Bind();
        Far.Bind();
        lastSun = sun;
    }

    public void Dispose()
    {
        casters.Dispose();
        Near.Dispose();
        Far.Dispose();
    }

    // While one daylight blends into another, the far shadows wait for the sun to come to rest.
    private bool IsFarStale(Vector3 sun) =>
        farCasters != cast.Terrains.Count + cast.Scatters.Count || (sun == lastSun && Vectors.DegreesBetween(sun, farSun) > NoticeableSunDegrees);

    private void DrawNear(in View view, Vector3 sun)
    {
        var (sunSpace, reach) = (ShadowMap.SunSpace(sun), view.Preset.NearReach);
        var centre = Vector3.Transform(view.Eye + view.Pose.Forward * reach * NearAhead + sun * NearDepth / 4, sunSpace);
        Near.Begin(sunSpace, centre, new Vector3(reach * NearWidth, reach * NearWidth, NearDepth), NearClearance);
        var sunlit = new Frustum(Near.ToClip);
        var reaching = new ShadowReach(sunlit, SeenNearby(view, reach, sun), sun);
        models.CastShadows(Use(Features.None, Near), reaching);
        terrain.CastShadows(Use(Features.None, Near), sunlit, sun);
        scatter.CastNearShadows(reaching, Use(Features.Copies, Near));
        Near.End();
    }

    private void DrawFar(Vector3 sun)
    {
        (farSun, farCasters) = (sun, cast.Terrains.Count + cast.Scatters.Count);
        var sunSpace = ShadowMap.SunSpace(sun);
        var box = LandIn(sunSpace);
        Far.Begin(sunSpace, box.Centre, box.Size + new Vector3(2 * TallestTree), FarClearance);
        terrain.CastShadows(Use(Features.None, Far), new Frustum(Far.ToClip), sun);
        scatter.CastFarShadows(Use(Features.Copies, Far));
        Far.End();
    }

    // What takes the sharp shadows: all that the camera sees within their reach, and the near copies of the scatters,
    // which reach a little beyond it and look for their shadows a little towards the sun.
    private Frustum SeenNearby(in View view, float reach, Vector3 sun)
    {
        var overhang = scatter.NearOverhang();
        var far = new Plane(-view.Pose.Forward, Vector3.Dot(view.Pose.Forward, view.Eye) + reach + overhang);
        return view.Frustum.EndingAt(far).Swept(-sun * overhang).Grown(LookUpMargin);
    }

    private Bounds LandIn(Matrix4x4 sunSpace)
    {
        const int Stride = 8;
        var box = cast.Terrains.Count > 0 ? Bounds.Empty : default;
        foreach (var ground in cast.Terrains)
            for (var row = 0; row < ground.Field.Rows; row += Stride)
                for (var column = 0; column < ground.Field.Columns; column += Stride)
                    box = box.Including(Vector3.Transform(ground.Field.PointAt(column, row), sunSpace));
        return box;
    }

    private ShaderProgram Use(Features features, ShadowMap map)
    {
        var caster = casters.Use(features);
        caster.Set("toSun", map.ToClip);
        return caster;
    }
}
