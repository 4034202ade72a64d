/*
 * Holds path outlines with the foot at the origin and y growing downwards, so that a tip lies near
 * -100. The shade and snow outlines reuse corners of the peak or mesa beneath them and line up
 * when both are placed with the same foot and height.
 */
namespace Mudline.Content.Screens.Art;

/// <summary>Outlines for drawn landscapes and the map. Each stands on the origin and is about 100 high.</summary>
internal static class Glyphs
{
    /// <summary>
    /// The trunk goes on to 6 below the origin, so that it stands in the ground and not on it.
    /// </summary>
    public static readonly Figure Pine = new("M0 -100L13 -70L7 -71L21 -42L12 -44L29 -12L4 -15V6H-4V-15L-29 -12L-12 -44L-21 -42L-7 -71L-13 -70z");

    public static readonly Figure Cactus = new(
        "M-6 6V-28H-14Q-25 -28 -25 -39V-56a5 5 0 0 1 10 0V-41Q-15 -38 -6 -38V-76a6 6 0 0 1 12 0V-48Q15 -48 15 -51V-64a5 5 0 0 1 10 0V-49Q25 -38 14 -38H6V6z");

    public static readonly Figure Acacia = new(
        "M-3 6L-2 -26L-22 -50H-52Q-46 -64 -24 -64Q-14 -76 8 -72Q30 -74 36 -63Q52 -62 56 -50H24L4 -26L4 6zM-14 -50L1 -33L16 -50z");

    public static readonly Figure Reeds = new("M-30 0L-38 -44L-18 -10L-14 -70L-4 -10L8 -84L10 -10L32 -56L22 -8L44 -30L32 0z");
    public static readonly Figure Peak = new("M-80 0L-34 -62L-22 -54L4 -100L38 -48L48 -54L84 0z");
    public static readonly Figure PeakShade = new("M4 -100L38 -48L48 -54L84 0H14L24 -30L2 -56z");
    public static readonly Figure PeakSnow = new("M4 -100L28 -63L14 -70L4 -56L-4 -70L-18 -61z");
    public static readonly Figure Mesa = new("M-80 0L-52 -24L-46 -66H22L27 -44H46L52 -22L80 0z");
    public static readonly Figure MesaShade = new("M4 -66H22L27 -44H46L52 -22L80 0H20L8 -26z");

    /// <summary>
    /// Scaling comes before moving, so the foot lands exactly on the given point. The height is
    /// that of a full 100 units: at 50, a mesa, which is 66 high, stands 33.
    /// </summary>
    public static Figure At(this Figure glyph, Vector2 foot, float height) => glyph.Scaled(height / 100).Moved(foot.X, foot.Y);
}
