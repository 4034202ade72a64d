using Mudline.Content.Props;

namespace Mudline.Content.Levels;

/// <summary>A straight deck that carries the trail, so the route must run straight under it. It is as wide as the trail.</summary>
public abstract record Deck(float From, float To) : Feature
{
    // Just proud of the trail's bumps, which would show through the planks.
    public const float Proud = 0.18f;

    public bool Carries(float at) => at > From && at < To;

    public override void Build(LevelSite site)
    {
        var (start, end) = (site.Route.At(From).Position, site.Route.At(To).Position);
        var middle = new Pose((start + end) / 2 + Vector3.UnitY * Proud, Rotations.LookAlong(end - start));
        Model(Vector3.Distance(start, end), site.Route.At((From + To) / 2).Width).Place(site.Root, middle);
    }

    protected abstract Prop Model(float length, float width);
}
