namespace Mudline.Content.Levels;

/// <summary>Loose sand or snow, which the wheels throw up and leave their tracks in.</summary>
public sealed record SoftGround(float From, float To) : Feature
{
    public override void Build(LevelSite site)
    {
        var (zone, earth) = (site.Zone("Soft ground", From, To, height: 0.25f), site.BiomeAt(From).Palette.Earth);
        zone.Layer = Layers.SoftGround;
        zone.Add(new DeformableGround { Groove = earth.Shade(0.6f).WithAlpha(0.5f), Lips = earth.Shade(1.2f).WithAlpha(0.5f) });
    }
}
