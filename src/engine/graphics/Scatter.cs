namespace Mudline.Engine.Graphics;

/// <summary>Draws many fixed copies of one thing, such as a kind of tree, each in the detail that its distance calls for.</summary>
/// <param name="details">Finest first. Beyond the last one's distance nothing is drawn.</param>
public sealed class Scatter(IReadOnlyList<Scatter.Detail> details, Scatter.Copy[] copies) : Drawable
{
    public IReadOnlyList<Detail> Details => details;
    public Copy[] Copies => copies;
    public Material Material { get; init; } = Material.Painted;
    public bool CastsShadow { get; init; } = true;

    /// <summary>A mesh and the distance in metres up to which it is used at the highest quality.</summary>
    public readonly record struct Detail(Mesh Mesh, float Distance);

    /// <summary>One copy, in world space. The tint is a packed colour that multiplies the paint.</summary>
    public readonly record struct Copy(Vector3 Position, float Scale, Quaternion Rotation, uint Tint);
}
