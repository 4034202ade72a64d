/*
 * Dresses a Specimen tree with flames, a light and smoke; Shape and Build both go through Tree, so
 * the ground is prepared for the same tree that is planted.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props.Nature;

namespace Mudline.Content.Levels;

/// <summary>A dead tree that the lightning has set alight.</summary>
public sealed record Blaze(float At, float Across) : Feature
{
    private const float TreeScale = 1.3f;

    /// <summary>
    /// At 55 a second, each living a second at most, about 55 are alive at once, just within the
    /// Capacity. A higher rate or longer life needs more.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Seconds = new(0.5f, 1),
        Speed = new(1.5f, 3),
        StartBox = new(0.45f, 2.8f, 0.45f),
        Size = new(0.9f, 1.7f),
        Growth = 0.2f,
        Colours = [Colour.Hex(0xFFA526), Colour.Hex(0xFF5A14)],
        IsAdditive = true,
        Capacity = 56,
    };

    /// <summary>
    /// Likewise 4 a second for up to 3.5 seconds makes 14, within 16.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Seconds = new(2.5f, 3.5f),
        Direction = new(0.4f, 1, 0),
        Speed = new(2.5f, 3.5f),
        Size = new(1.2f, 2),
        Growth = 2.5f,
        Colours = [Colour.Hex(0x26262A, 0.55f)],
        Capacity = 16,
    };

    private Specimen Tree => new(At, Across, Broadleaves.Snag, TreeScale);

    public override IEnumerable<Landform> Shape(Level level) => Tree.Shape(level);

    public override void Build(LevelSite site)
    {
        Tree.Build(site);
        var fire = site.Root.CreateChild("Blaze", site.Ground(At, Across) + Vector3.UnitY * 3.2f);
        fire.Add(new ParticleEmitter(Flames) { Rate = 55 });
        fire.Add(new Light { Kind = LightKind.Point, Colour = Colour.Hex(0xFF8A30), Range = 20, Intensity = 1.6f });
        // Sits 4 above the fire, so 7.2 above the ground.
        fire.CreateChild("Smoke", Vector3.UnitY * 4).Add(new ParticleEmitter(Smoke) { Rate = 4 });
    }
}
