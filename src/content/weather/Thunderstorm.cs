/*
 * Starts the rain as the level is built, and adds lightning only if the stage has a main camera.
 */
using Mudline.Content.Levels;

namespace Mudline.Content.Weather;

/// <summary>Rain and lightning from start to finish.</summary>
public sealed record Thunderstorm : Feature
{
    public override void Build(LevelSite site)
    {
        CameraEffects.Rain(site.Root).SetActive(true);
        if (site.Root.Runtime.Stage.MainCamera is { } camera) Lightning.Add(site.Root, camera);
    }
}
