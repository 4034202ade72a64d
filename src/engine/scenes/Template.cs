namespace Mudline.Engine;

/// <summary>A recipe for an object: <paramref name="Build"/> fills a new, still inactive one.</summary>
public sealed record Template(string Name, Action<SceneObject> Build);
