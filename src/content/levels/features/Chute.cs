using Mudline.Game;

namespace Mudline.Content.Levels;

/// <summary>A descent on which nothing holds the vehicle back, and a run-out of deep snow or sand. It stays slower after that, so put it last.</summary>
public sealed record Chute(float From, float To) : Feature
{
    private const float RunOut = 40;

    public override void Build(LevelSite site)
    {
        site.Gate("Chute", From).Add(new DragHigh());
        site.Gate("Run-out", To).Add(new DragAfter());
        new SoftGround(To, To + RunOut).Build(site);
    }
}
