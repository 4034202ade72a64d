using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A prop that hangs so far above the trail's height, and wanders a little on the wind.</summary>
public sealed record Aloft(float At, float Across, float Height, Prop Prop) : Feature
{
    private const float WanderSeconds = 90;

    private static readonly Vector3 Wander = new(14, 4, 14);

    public override void Build(LevelSite site)
    {
        var home = site.Route.At(At).Beside(Across) + Vector3.UnitY * Height;
        var floating = Prop.Place(site.Root, new Pose(home));
        floating.Add(new Animator { Seconds = WanderSeconds, Loops = true, Motion = progress => floating.Position = home + Offset(360 * progress + At) });
    }

    private static Vector3 Offset(float angle) => Wander * new Vector3(Maths.Sin(angle), Maths.Sin(2 * angle), Maths.Cos(angle));
}
