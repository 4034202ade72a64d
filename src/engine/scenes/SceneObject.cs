namespace Mudline.Engine;

/// <summary>A node of the scene: a name, a place in the hierarchy and the components on it.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    internal SceneObject(Runtime runtime, string name, SceneObject? parent, bool isActive)
    {
        (Runtime, Name, Parent, IsActive) = (runtime, name, parent, isActive);
        IsActiveInScene = isActive && (parent?.IsActiveInScene ?? true);
        parent?.children.Add(this);
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; casts pick what they hit by it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Switched on, along with everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject CreateChild(string name, bool isActive = true) => new(Runtime, name, this, isActive);

    public SceneObject CreateChild(string name, Vector3 localPosition, Quaternion? localRotation = null)
    {
        var child = CreateChild(name);
        child.local = new Pose(localPosition, localRotation ?? Quaternion.Identity);
        return child;
    }

    /// <summary>Builds a template as a child and only then wakes it, so its components find each other complete.</summary>
    public SceneObject Spawn(Template template, Pose? worldPose = null, bool isActive = true)
    {
        var spawned = CreateChild(template.Name, isActive: false);
        if (worldPose is { } pose) spawned.Teleport(pose);
        template.Build(spawned);
        spawned.SetActive(isActive);
        return spawned;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.FollowOwner();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Looks on this object, then on each one above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this object and on everything below it, active or not.</summary>
    public IEnumerable<T> FindAllBelow<T>() => SelfAndDescendants().SelectMany(node => node.components).OfType<T>();

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        FollowParentActivity();
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        var pose = Pose;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        ForgetWorldPose();
        if (keepWorldPose) Teleport(pose);
        FollowParentActivity();
    }

    /// <summary>Keeps the object, and all below it, through every scene load.</summary>
    public void MakePersistent() => SetParent(Runtime.Scenes.PersistentRoot);

    /// <summary>Takes effect at the end of the frame, or of the first frame after some game time.</summary>
    public void Destroy(float afterSeconds = 0) => Runtime.Scenes.DestroyAtEndOfFrame(this, afterSeconds);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal SceneObject? FindActiveByTag(string tag)
    {
        if (!IsActiveInScene) return null;
        if (Tag == tag) return this;
        foreach (var child in children)
            if (child.FindActiveByTag(tag) is { } found) return found;
        return null;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        foreach (var node in SelfAndDescendants().ToList())
        {
            foreach (var component in node.components.ToList()) component.DestroyNow();
            node.IsDestroyed = true;
        }

        Parent?.children.Remove(this);

        // A static field that still points at one dead component must not keep a whole level in memory.
        foreach (var node in SelfAndDescendants().ToList()) node.Unlink();
    }

    private void Unlink()
    {
        Parent = null;
        children.Clear();
        components.Clear();
    }

    private void FollowParentActivity()
    {
        if (IsActiveInScene == ShouldBeActive()) return;
        List<Component> affected = [];
        SpreadActivity(affected);
        affected.Sort(ComponentLoop.InRunningOrder);
        foreach (var component in affected) component.FollowOwner();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive()) return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children) child.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
}
