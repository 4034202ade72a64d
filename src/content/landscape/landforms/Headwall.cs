/*
 * Lifts the ground to a curved cliff and leaves ground that is already higher as it was.
 */
namespace Mudline.Content.Landscape;

/// <summary>A horseshoe of cliffs in two steps, with a notch for water to fall from. It faces forwards from its foot.</summary>
public sealed record Headwall(Pose Foot, float Height) : Landform(Foot.Position.OnMap(), 34 + Height)
{
    public const float NotchHalfWidth = 3.5f;
    public const float Depth = 20;

    private const float NotchDepth = 2.5f;
    private const float Curl = 0.022f;

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var local = Foot.ToLocal(place.AtHeight(0));
        // 0 in the notch and 1 from 7 m out, where the rim stands NotchDepth above Height.
        var beside = Maths.SmoothStep(NotchHalfWidth, 2 * NotchHalfWidth, MathF.Abs(local.X));
        if (local.Z is < 8 and > -Depth) spot.Cleared = Math.Max(spot.Cleared, 1 - beside);

        // Metres behind the cliff's foot. The square bends the wall forwards at the sides: 20 m
        // out, it starts 0.022 * 400 = 8.8 m nearer the front.
        var behind = Curl * local.X * local.X - local.Z + 2.5f * beside * Noise.At(place / 8);
        var steps = 0.55f * Maths.SmoothStep(0, 4, behind) + 0.45f * Maths.SmoothStep(6, 10, behind);
        var top = Foot.Position.Y + steps * (Height + NotchDepth * beside);
        if (behind <= 0 || top < spot.Height) return;

        var share = Maths.SmoothStep(Reach, Reach / 2, Vector2.Distance(place, Centre)) * Maths.SmoothStep(2, 10, spot.Verge);
        spot.Height = float.Lerp(spot.Height, top, share);
        // Keeps the ceiling from lying below the cliff just raised.
        spot.Ceiling = Math.Max(spot.Ceiling, spot.Height);
    }
}
