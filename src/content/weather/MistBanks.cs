using Mudline.Content.Levels;

namespace Mudline.Content.Weather;

/// <summary>Banks of mist lying on the ground and the water either side of a length of trail.</summary>
public sealed record MistBanks(float From, float To) : Feature
{
    private const float Spacing = 13;
    private const float Opacity = 0.55f;

    public override void Build(LevelSite site)
    {
        var random = new RandomStream((int)From);
        var colour = Colour.Lerp(site.Level.Daylight.Sky.Horizon, Colour.White, 0.2f).WithAlpha(Opacity);
        foreach (var (index, point) in site.Route.Every(Spacing, From, To).Index())
        {
            var surface = site.Waterline(point.Distance, random.Range(3f, 20f) * (index % 2 == 0 ? 1 : -1));
            var size = new Vector2(random.Range(20f, 30f), random.Range(4f, 5.5f));
            Mist.Lay(site.Root, surface + Vector3.UnitY * size.Y * 0.36f, size, colour);
        }
    }
}
