namespace Mudline.Engine.Graphics;

/// <summary>A point of view, looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>From the top of the picture to the bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>0 for a scene's main camera; a cutscene's camera takes over with a higher one.</summary>
    public int Priority { get; init; }

    /// <summary>Laid over the sky as far as its alpha says: this is how lightning flashes.</summary>
    public Colour Background { get; set; } = Colour.Clear;

    /// <summary>Where its clear sight ends: a scattered tree or rock in the way between the lens and this point is drawn see-through. None: nothing is.</summary>
    public Vector3? ClearSightTo { get; set; }

    /// <summary>Pixels from the top left of the screen, and in z the metres ahead of the camera, negative behind it.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Owner.DrawnPose.ToLocal(point);
        var half = Host.ScreenSize / 2;
        var pixels = half.Y / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Math.Max(MathF.Abs(seen.Z), 1e-4f);
        return new Vector3(half.X + seen.X * pixels, half.Y - seen.Y * pixels, seen.Z);
    }

    protected override void OnEnabled() => Runtime.Stage.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Stage.Cameras.Remove(this);
}
