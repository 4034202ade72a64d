using Mudline.Content.Landscape;
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>Posts that draw the trail's line far beyond the head lamps: white on the left and red on the right.</summary>
public sealed record Reflectors(float From, float To) : Feature
{
    private const float Spacing = 11;
    private const float Verge = 0.5f;
    private const float ViewDistance = 160;

    public override void Build(LevelSite site)
    {
        Line(site, Side.Left, Waymarks.WhiteReflector);
        Line(site, Side.Right, Waymarks.RedReflector);
    }

    private void Line(LevelSite site, Side side, Mesh post)
    {
        var feet = site.Route.Every(Spacing, From, To).Select(point => site.Ground(point.Distance, point.Outside(side, Verge)));
        // Thin posts that bend under a bumper and spring back, as a bush does.
        var line = site.Root.CreateChild("Reflectors");
        GivingWay.Mark(line);
        line.Add(
            new Scatter([new(post, ViewDistance)], [.. feet.Select(foot => new Scatter.Copy(foot, 1, Quaternion.Identity, Colour.White.Pack()))]));
    }
}
