using Mudline.Content.Landscape;
using Mudline.Content.OpenWorld;
using static Mudline.Content.Landscape.Stretches;

namespace Mudline.Content.Missions;

/// <summary>The lines that a district's stunts are laid out along. Each begins where its mission puts the vehicle.</summary>
public static class StuntRoutes
{
    public const int Count = 2;
    public const float HillRingRadius = 52;

    private const float Stride = 5;

    // The second begins on the lane, since the hill jumps start from the same place.
    private static readonly Vector2[][] Drifts =
    [
        [new(56, -22), new(30, -46), new(-6, -56), new(-40, -42), new(-44, -12), new(-14, 0), new(22, 2), new(48, 18), new(42, 46), new(8, 58),
            new(-28, 50), new(-52, 24), new(-56, -14), new(-36, -46)],
        [new(82, -72), new(82, -50), new(64, -26), new(34, -32), new(4, -54), new(-32, -48), new(-54, -20), new(-54, 18), new(-30, 48), new(4, 56),
            new(36, 42), new(38, 12), new(8, -2), new(-24, 8)],
    ];

    private static readonly float[][] RampMetres = [[40, 92, 265, 318, 440], [40, 96, 212, 262, 442]];

    public static Spline Drift(District district, int route) =>
        new(Drifts[route].Select(point => district.On(district.DriftGround, point.X, point.Y).Position));

    public static Spline Ramps(District district, int route)
    {
        var right = 180 * district.Bearings.Hand;
        var track = route == 0
            ? new Track(district.On(district.RampField, -38, -72), [Straight(124), Bend(119.4f, right), Straight(110), Bend(59.7f, right), Straight(110)])
            : new Track(district.On(district.RampField, 0, -72), [Straight(128), Bend(59.7f, -right), Straight(114), Bend(119.4f, -right), Straight(110)]);
        return new Spline(track.Route.Every(Stride).Select(point => point.Position));
    }

    /// <summary>Metres along a ramp route at which its ramps begin.</summary>
    public static IReadOnlyList<float> RampsAlong(int route) => RampMetres[route];

    /// <summary>A place on the ring that runs over the jump hills, facing along it.</summary>
    public static Pose HillRing(District district, float bearing) =>
        district.On(district.JumpHills, HillRingRadius * Maths.Sin(bearing), HillRingRadius * Maths.Cos(bearing), bearing + 90);
}
