namespace Mudline.Engine;

/// <summary>Holds the active scene and carries out loads and destructions at the end of the frame.</summary>
public sealed class SceneDirector : IDisposable
{
    private readonly Runtime runtime;
    private readonly List<SceneDefinition> definitions;
    private readonly List<(SceneObject Doomed, double DueAt)> doomedObjects = [];
    private readonly List<Component> doomedComponents = [];
    private int? requestedIndex;

    internal SceneDirector(Runtime runtime, IReadOnlyList<SceneDefinition> definitions)
    {
        this.runtime = runtime;
        this.definitions = [.. definitions];
        PersistentRoot = new SceneObject(runtime, "Persistent", null, isActive: true);
        Active = new Scene(runtime, "", -1);
        if (definitions.Count > 0) Load(0);
    }

    /// <summary>Until the end of the first frame, an empty scene with the index -1.</summary>
    public Scene Active { get; private set; }

    public SceneObject PersistentRoot { get; }

    /// <summary>Replaces the active scene at the end of the frame. The last request of a frame wins.</summary>
    public void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, definitions.Count);
        requestedIndex = index;
    }

    public void Load(string name) => Load(definitions.FindIndex(definition => definition.Name == name));

    /// <summary>Every component of a kind, persistent or not, active or not. Too slow for every frame.</summary>
    public IEnumerable<T> FindAll<T>() => PersistentRoot.FindAllBelow<T>().Concat(Active.Root.FindAllBelow<T>());

    public void Dispose()
    {
        Active.Dispose();
        PersistentRoot.DestroyNow();
    }

    internal void DestroyAtEndOfFrame(SceneObject doomed, float afterSeconds) => doomedObjects.Add((doomed, runtime.Time.Now + afterSeconds));

    internal void DestroyAtEndOfFrame(Component doomed) => doomedComponents.Add(doomed);

    internal void FinishFrame()
    {
        DestroyDoomed();
        if (requestedIndex is not { } index) return;
        requestedIndex = null;
        Replace(index);
        DestroyDoomed();
    }

    private void Replace(int index)
    {
        Active.Dispose();
        runtime.Preferences.Save();
        Active = new Scene(runtime, definitions[index].Name, index);
        runtime.Guard(Active, definitions[index].Build);
        Active.Root.SetActive(true);
    }

    private void DestroyDoomed()
    {
        for (var index = 0; index < doomedObjects.Count; index++)
            if (doomedObjects[index].DueAt <= runtime.Time.Now) doomedObjects[index].Doomed.DestroyNow();
        doomedObjects.RemoveAll(static entry => entry.Doomed.IsDestroyed);

        for (var index = 0; index < doomedComponents.Count; index++)
        {
            doomedComponents[index].DestroyNow();
            doomedComponents[index].Owner.Remove(doomedComponents[index]);
        }

        doomedComponents.Clear();
    }
}
