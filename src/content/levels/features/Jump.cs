using Mudline.Content.Landscape;

namespace Mudline.Content.Levels;

/// <summary>An earth ramp. Leave some 30 m of straight trail after it to land on.</summary>
public sealed record Jump(float At, float Height = 1.2f) : Feature
{
    public override IEnumerable<Landform> Shape(Level level) => [new Kicker(level.Track.Route.At(At), Height)];
}
