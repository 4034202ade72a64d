namespace Mudline.Engine.Graphics;

/// <summary>Everything that is there to be drawn right now. The renderer reads this and never walks the scene.</summary>
public sealed class Stage
{
    private readonly List<SceneObject> moved = [];
    private long frame;

    public List<Drawable> Drawables { get; } = [];

    /// <summary>Goes up whenever something comes onto the stage, so that whoever gathered some of it can tell it may have missed one.</summary>
    public int Arrivals { get; internal set; }

    /// <summary>
    /// The objects with something drawn on them that have moved since the last frame ended, each once, so that whoever keeps track of
    /// where things are drawn need not look at every one of them every frame. What moves later in a late frame is only told to those
    /// whose late frame runs after the move.
    /// </summary>
    public IReadOnlyList<SceneObject> Moved => moved;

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

    internal void HearMoved(SceneObject owner)
    {
        if (owner.MoveHeardInFrame == frame) return;
        owner.MoveHeardInFrame = frame;
        moved.Add(owner);
    }

    internal void EndFrame()
    {
        moved.Clear();
        frame++;
    }
}
