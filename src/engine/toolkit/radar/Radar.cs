namespace Mudline.Engine.Toolkit;

/// <summary>Shows what lies around the player in its box, with the way they are heading at the top.</summary>
public sealed class Radar : Component
{
    private const float MetresAtFullZoom = 100;
    private const float ZoomRate = 3;

    private readonly List<RadarMarker> markers = [];
    private float shownZoom = 0.4f;

    public SceneObject? Player { get; set; }

    /// <summary>Larger is closer.</summary>
    public float Zoom { get; set; } = 0.4f;

    /// <summary>With none there is nothing to show.</summary>
    public RadarFace? Face { get; set; }

    internal void Add(RadarMarker marker) => markers.Add(marker);

    internal void Remove(RadarMarker marker) => markers.Remove(marker);

    protected internal override void OnLateFrame()
    {
        if (Face is null || !Player.Exists()) return;
        shownZoom = Maths.Lerp(shownZoom, Zoom, ZoomRate * Time.Delta);
        var (player, range) = (Player.DrawnPose, MetresAtFullZoom / shownZoom);
        var heading = player.Forward.Heading();
        Face.Show(player.Position.OnMap(), heading, range);

        var headingUp = Rotations.FromEuler(0, -heading, 0);
        foreach (var marker in markers) marker.ShowAt(Face, headingUp.Rotate(marker.Owner.Position - player.Position).OnMap() / range);
    }
}
