using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A gorge across a made road, and the stone arches that carry the road over it.</summary>
public sealed record Viaduct(float At, float Span, float Depth) : Deck(At - Span / 2, At + Span / 2)
{
    public override IEnumerable<Landform> Shape(Level level) => new Bridge(At, Span, Depth).Shape(level);

    protected override Prop Model(float length, float width) => Bridges.Masonry(length, width, Depth + 2);
}
