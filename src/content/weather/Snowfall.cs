using Mudline.Content.Levels;

namespace Mudline.Content.Weather;

/// <summary>Gentle snow from a place on the route onwards, or all the way.</summary>
public sealed record Snowfall(float From = 0) : Feature
{
    public override void Build(LevelSite site)
    {
        var snow = CameraEffects.Snowfall(site.Root);
        if (From <= Level.StartDistance) snow.SetActive(true);
        else site.Gate("Snow line", From).Add(new SnowLine { Snow = snow });
    }

    private sealed class SnowLine : Game.PlayerZone
    {
        public required SceneObject Snow { get; init; }

        protected override void OnPlayerEntered(SceneObject vehicle) => Snow.SetActive(true);
    }
}
