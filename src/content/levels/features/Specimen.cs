using Mudline.Content.Landscape;
using Mudline.Content.Props.Nature;

namespace Mudline.Content.Levels;

/// <summary>One tree or rock that is put by hand, at any size.</summary>
public sealed record Specimen(float At, float Across, NatureKind Kind, float Scale) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) => [new Clearing(level.Track.Route.At(At).Beside(Across).OnMap(), 2 * Scale)];

    public override void Build(LevelSite site) =>
        Kind.Place(site.Root, new Scatter.Copy(site.Ground(At, Across), Scale, Rotations.FromEuler(0, At * 47, 0), Colour.White.Pack()));
}
