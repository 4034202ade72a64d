namespace Mudline.Engine.Graphics;

/// <summary>Everything that is there to be drawn right now. The renderer reads this and never walks the scene.</summary>
public sealed class Stage
{
    public List<Drawable> Drawables { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public Quality Quality { get; } = new();

    /// <summary>The running camera with the highest priority; among equals, the one switched on last.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (best is null || camera.Priority >= best.Priority) best = camera;
            return best;
        }
    }

    /// <summary>The scene's own camera, also while a cutscene's camera has the picture.</summary>
    public Camera? MainCamera => Cameras.Find(static camera => camera.Priority == 0);
}
