/*
 * Lays a row of trigger coins 1.4 m above the surface, 7 m apart from At onwards, turning each by
 * a further 25 degrees.
 */
using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A row of coins that weaves from side to side by so many metres.</summary>
public sealed record Coins(float At, int Count, float Across = 0, float Weave = 0) : Feature
{
    private const float Spacing = 7;
    private const float Height = 1.4f;
    private const float Reach = 1.3f;

    public override void Build(LevelSite site)
    {
        for (var index = 0; index < Count; index++)
        {
            // The sine takes degrees, so the weave repeats after six coins: 0, 0.87, 0.87, 0,
            // -0.87, -0.87 times Weave.
            var position = site.Surface(At + index * Spacing, Across + Weave * Maths.Sin(index * 60)) + Vector3.UnitY * Height;
            var coin = Course.Coin.Place(site.Root, new Pose(position, index * 25));
            coin.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
            coin.Add(new Coin { bounceAmplitude = 0.2f, bounceFrequency = 2.5f });
        }
    }
}
