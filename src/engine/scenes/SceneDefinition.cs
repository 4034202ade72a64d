namespace Mudline.Engine;

/// <summary>A recipe for a scene. Nothing in it wakes until <paramref name="Build"/> has returned.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
