using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A wooden fence or a steel guard rail along one verge.</summary>
public sealed record Fence(float From, float To, Side Side, bool IsSteel) : Feature
{
    private const float Verge = 1.1f;

    public override void Build(LevelSite site)
    {
        var line = site.Route.Every(3, From, To).Select(point => site.Ground(point.Distance, point.Outside(Side, Verge)));
        if (IsSteel) Fences.Guard(site.Root, line);
        else Fences.Rail(site.Root, line);
    }
}
