using Mudline.Content.Levels;
using Mudline.Content.Props;

namespace Mudline.Content.Weather;

/// <summary>Sparks of one colour that drift over a length of trail and the ground beside it.</summary>
public sealed record Fireflies(float From, float To, Colour Colour) : Feature
{
    private const float Spacing = 30;
    private const float ViewDistance = 100;

    public override void Build(LevelSite site)
    {
        // Born too small to see, they swell as they fade, so none appears out of nothing.
        var sparks = new ParticleStyle
        {
            IsAdditive = true,
            Capacity = 90,
            Seconds = new(2, 4),
            StartBox = new(17, 1.5f, Spacing / 2),
            ConeDegrees = 100,
            Speed = new(0.2f, 0.8f),
            Size = new(0.04f, 0.06f),
            Growth = 9,
            Colours = [Colour],
        };
        foreach (var point in site.Route.Every(Spacing, From, To))
        {
            var swarm = site.Root.CreateChild("Fireflies", point.Position + Vector3.UnitY * 2.2f, point.Pose.Rotation);
            swarm.Add(new NearOnly(swarm.Add(new ParticleEmitter(sparks) { Rate = 30 }), ViewDistance));
        }
    }
}
