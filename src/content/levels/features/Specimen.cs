using Mudline.Content.Landscape;
using Mudline.Content.Props.Nature;

namespace Mudline.Content.Levels;

/// <summary>One tree or rock that is put by hand, at any size.</summary>
public sealed record Specimen(float At, float Across, NatureKind Kind, float Scale) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) => [new Clearing(level.Track.Route.At(At).Beside(Across).OnMap(), 2 * Scale)];

    public override void Build(LevelSite site)
    {
        var copy = new Scatter.Copy(site.Ground(At, Across), Scale, Rotations.FromEuler(0, At * 47, 0), Colour.White.Pack());
        var specimen = site.Root.CreateChild(Kind.Name);
        specimen.Add(new Scatter([new Scatter.Detail(Kind.Mesh, Kind.Details[^1].Distance * Scale)], [copy]) { Material = Kind.Material });
        if (Kind.Solid is not { } solid) return;

        specimen.Tag = solid.Tag;
        specimen.Add(new ObstacleCollider([solid.ToObstacle(copy)]));
    }
}
