using Mudline.Content.Levels;

namespace Mudline.Content.Weather;

/// <summary>Rain and lightning from start to finish.</summary>
public sealed record Thunderstorm : Feature
{
    public override void Build(LevelSite site)
    {
        CameraEffects.Rain(site.Root).SetActive(true);
        Lightning.Add(site.Root, site.Root.Runtime.Stage.MainCamera!);
    }
}
