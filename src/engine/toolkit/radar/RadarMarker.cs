namespace Mudline.Engine.Toolkit;

/// <summary>Shows its object on a radar for as long as it is running.</summary>
public sealed class RadarMarker : Component
{
    private SceneObject? blip;

    public required Radar Radar { get; init; }
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Drawn on the marker's disc; with none it is a small dot.</summary>
    public Picture? Icon { get; init; }

    /// <summary>Waits at the rim while it is out of range, to show the way.</summary>
    public bool KeepsToRim { get; init; } = true;

    /// <param name="offset">To the right and ahead, where 1 is the rim.</param>
    internal void ShowAt(RadarFace face, Vector2 offset)
    {
        blip ??= face.DrawMarker(face.Markers, this);
        blip.SetActive(KeepsToRim || offset.Length() < 1);
        offset *= face.Radius / Math.Max(offset.Length(), 1);
        blip.LocalPosition = new Vector3(offset.X, -offset.Y, 0);
    }

    protected override void OnEnabled() => Radar.Add(this);

    protected override void OnDisabled()
    {
        Radar.Remove(this);
        blip?.SetActive(false);
    }

    protected override void OnDestroyed() => blip?.Destroy();
}
