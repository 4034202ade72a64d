using Mudline.Content.Props.Nature;

namespace Mudline.Content.Landscape;

/// <summary>How one kind of thing grows in a biome.</summary>
/// <param name="Share">The part of its storey's places that it takes where it thrives. What a storey's shares leave of 1 stays bare.</param>
public sealed record Growth(NatureKind Kind, float Share, Habitat Habitat = Habitat.Anywhere)
{
    /// <summary>Multiplies its own colours.</summary>
    public Colour Tint { get; init; } = Colour.White;
}
