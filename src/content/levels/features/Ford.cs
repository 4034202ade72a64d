using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Sounds;

namespace Mudline.Content.Levels;

/// <summary>A shallow river to wade through. The route should be level here.</summary>
public sealed record Ford(float At, float Width = 16) : Feature
{
    internal const float BelowTrail = 0.3f;
    internal const float Depth = 0.4f;

    /// <summary>Robs the wheels of their grip as mud does, and offers the boost.</summary>
    public bool IsSlippery { get; init; }

    /// <summary>How far the river runs to either side; it cuts any other part of the trail that it meets. 0 on a watercourse.</summary>
    public float Reach { get; init; } = 100;

    public override IEnumerable<Landform> Shape(Level level) =>
        Reach > 0 ? [River.Across(level.Track.Route.At(At), Width, BelowTrail, Reach) with { Depth = Depth }] : [];

    public override void Build(LevelSite site)
    {
        var (from, to) = (At - Width / 2 + 1, At + Width / 2 - 1);
        var water = site.Zone("Water", from, to, height: 4);
        water.Tag = Tags.Water;
        water.Add(new WaterSplashes());
        site.Zone("Water surface", from, to, height: Depth / 2).Layer = IsSlippery ? Layers.Shallows : Layers.Water;
        if (IsSlippery) site.Zone("Slippery water", from, to, height: 4).Tag = Tags.SlipperyWater;
        else if (site.Root.Runtime.Scenes.FindAll<UIManager>().FirstOrDefault() is { } hud)
            water.Add(new WaterOnScreen { WaterSplashesOnCanvas = hud.WaterSplashesOnCanvas });
        new Signpost(from - 22, Side.Right, Signs.Ford).Build(site);
        site.Root.CreateChild("River", site.Ground(At)).Add(
            new SoundSource { Clip = SoundBank.Stream, Loops = true, PlaysWhenEnabled = true, SpatialBlend = 1, MinDistance = 12, MaxDistance = 70 });
    }
}
