namespace Mudline.Playtest;

/// <summary>One kind of thing in the game that a vehicle must not drive through, and how to stand one on the ground.</summary>
/// <param name="Place">Stands one at a place, turned to a heading in degrees.</param>
public sealed record SolidKind(string Name, Action<SceneObject, HeightField, Vector2, float> Place)
{
    /// <summary>Metres to its right of its middle where a solid part stands, for a thing that is meant to be driven through.</summary>
    public float Aim { get; init; }

    /// <summary>The name as a word of a result line.</summary>
    public string Word => Name.ToLowerInvariant().Replace(' ', '-');
}
