using Mudline.Content.Landscape;

namespace Mudline.Content.OpenWorld;

/// <summary>Ground that is set aside and kept clear: a rectangle with round ends, or a circle if it is no longer than it is wide.</summary>
/// <param name="Pose">Its middle, at the height it is levelled to, facing along its length.</param>
public sealed record Plot(Pose Pose, float Width, float Length) : Landform(Pose.Position.OnMap(), Length / 2 + Border)
{
    private const float Border = 30;

    public Plot(Pose pose, float diameter) : this(pose, diameter, diameter) { }

    /// <summary>Covers it like a road.</summary>
    public Surface? Paving { get; init; }

    /// <summary>So many metres to the right of its middle and ahead of it.</summary>
    public Vector2 At(float right, float ahead) => Pose.Place(new Pose(new Vector3(right, 0, ahead), 0)).Position.OnMap();

    /// <summary>Metres from its edge, negative inside.</summary>
    public float Outside(Vector2 place)
    {
        var (offset, along, straight) = (place - Centre, Pose.Forward.OnMap(), (Length - Width) / 2);
        return (offset - along * Math.Clamp(Vector2.Dot(offset, along), -straight, straight)).Length() - Width / 2;
    }

    public override void Shape(Vector2 place, ref Spot spot)
    {
        var outside = Outside(place);
        spot.Cleared = Math.Max(spot.Cleared, Maths.SmoothStep(4, 1, outside));
        spot.Height = float.Lerp(Pose.Position.Y, spot.Height, Maths.SmoothStep(0, Math.Min(Border, Width / 2), outside));
        if (Paving is not null && outside < spot.PavingVerge) (spot.PavingVerge, spot.Surface) = (outside, outside < spot.Verge ? Paving : spot.Surface);
    }
}
