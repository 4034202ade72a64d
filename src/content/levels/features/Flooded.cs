using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>Black water in every hollow of the map, so many metres below the start.</summary>
public sealed record Flooded(float Below) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) =>
        [new Flood(level.Track.Route, -Below) { Colour = Colour.Hex(0x141E1C), Clarity = 0, Flow = new Vector2(0.03f) }];
}
