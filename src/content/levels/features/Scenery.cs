using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>A landform beside the route, made for the point so far across from it at the trail's own height.</summary>
public sealed record Scenery(float At, float Across, Func<Vector3, Landform> Form) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) => [Form(level.Track.Route.At(At).Beside(Across))];
}
