using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>People who walk up and down beside a straight length of the route.</summary>
public sealed record Strollers(float From, float To, float Across, int Count) : Feature
{
    public override void Build(LevelSite site)
    {
        var back = Across + MathF.CopySign(1, Across);
        Vector3[] corners = [site.Ground(From, Across), site.Ground(To, Across), site.Ground(To, back), site.Ground(From, back)];
        Footpath.Lay(site.Root, site.Land.Field, [.. corners.Select(corner => corner.OnMap())], Count);
    }
}
