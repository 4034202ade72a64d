using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>Boards over a sunken length of the trail, which a marsh round about will flood.</summary>
public sealed record Boardwalk(float At, float Length) : Deck(At, At + Length)
{
    private const float Abutment = 4;

    public override IEnumerable<Landform> Shape(Level level) => [new Wallow(level.Track.Route, From + Abutment, To - Abutment) { Depth = 1.2f, Spill = 4 }];

    protected override Prop Model(float length, float width) => Bridges.Boardwalk(length, width);
}
