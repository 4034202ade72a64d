namespace Mudline.Engine;

/// <summary>A loaded scene: its objects and the world they share.</summary>
public sealed class Scene : IDisposable
{
    internal Scene(Runtime runtime, string name, int index)
    {
        (Name, Index, LoadedAt) = (name, index, runtime.Time.Now);
        Root = new SceneObject(runtime, name, null, isActive: false);
    }

    public string Name { get; }

    /// <summary>The scene's place in the game's list of scenes.</summary>
    public int Index { get; }

    /// <summary>The game time at which the scene was loaded.</summary>
    public double LoadedAt { get; }

    public SceneObject Root { get; }
    public PhysicsWorld Physics { get; } = new();
    public Atmosphere Atmosphere { get; set; } = new();

    public SceneObject Create(string name, bool isActive = true) => Root.CreateChild(name, isActive);

    public SceneObject Spawn(Template template, Pose? pose = null, bool isActive = true) => Root.Spawn(template, pose, isActive);

    /// <summary>The first active object with the tag.</summary>
    public SceneObject? FindByTag(string tag) => Root.FindActiveByTag(tag);

    public IEnumerable<SceneObject> FindAllByTag(string tag) =>
        Root.SelfAndDescendants().Where(node => node.IsActiveInScene && node.Tag == tag);

    public void Dispose()
    {
        Physics.Dispose();
        Root.DestroyNow();
    }
}
