namespace Mudline.Engine.Toolkit;

/// <summary>Shows its object on a radar for as long as it is running.</summary>
public sealed class RadarMarker : Component
{
    public required Radar Radar { get; init; }
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Drawn on the marker's disc; with none it is a small dot.</summary>
    public Picture? Icon { get; init; }

    /// <summary>Waits at the rim while it is out of range, to show the way.</summary>
    public bool KeepsToRim { get; init; } = true;

    protected override void OnEnabled() => Radar.Markers.Add(this);

    protected override void OnDisabled() => Radar.Markers.Remove(this);
}
