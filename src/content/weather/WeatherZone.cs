using Mudline.Content.Levels;
using Mudline.Game;

namespace Mudline.Content.Weather;

/// <summary>A blizzard that blows for half a minute once the player has come this far.</summary>
public sealed record WeatherZone(float At) : Feature
{
    public override void Build(LevelSite site) => site.Gate("Weather zone", At).Add(new WeatherChangeOntrigger());
}
