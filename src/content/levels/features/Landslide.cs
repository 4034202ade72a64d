/*
 * Perches three boulders above the trail and wires them to a gate 40 m before the first. What
 * should start with the slide, the sound, dust and RollingRock scripts, hangs on an inactive
 * object. The boulders are children of the site's root instead, so they can be seen waiting. The
 * gate's script receives the slide, the loose rubble and the three bodies, so these must be made
 * before it.
 */
using Mudline.Content.Landscape;
using Mudline.Content.Props;
using Mudline.Content.Sounds;

namespace Mudline.Content.Levels;

/// <summary>Three boulders that come down a slope and cross the trail. A driver who brakes at the warning sees them all pass.</summary>
public sealed record Landslide(float At, Side From) : Feature
{
    /// <summary>Metres before the rocks at which they are set off.</summary>
    public const float Warning = 40;

    private const float Spacing = 6;
    private const float Uphill = 8;
    private const float Stagger = 0.4f;

    public override IEnumerable<Landform> Shape(Level level)
    {
        var middle = level.Track.Route.At(At + Spacing);
        // Shares of the distance from the trail's middle to the slope. If that is 12 m, the
        // clearings lie 12 m out on the far side and 7.2 and 16.8 m out on the near one, each 10 m
        // in radius.
        float[] path = [-1, 0.6f, 1.4f];
        return path.Select(share => new Clearing(middle.Beside(middle.Outside(From, Uphill) * share).OnMap(), Spacing + 4));
    }

    public override void Build(LevelSite site)
    {
        var slide = site.Root.CreateChild("Landslide", isActive: false);
        var rubble = site.Root.CreateChild("Loose rubble");
        // ToArray builds the rocks here and once. Read lazily, each of the three lookups below
        // would add rocks again.
        var rocks = Enumerable.Range(0, 3).Select(index => AddRock(site, slide, rubble, index)).ToArray();
        new Signpost(At - Warning - 12, From, Signs.FallingRocks).Build(site);
        slide.Add(new SoundSource { Clip = SoundBank.RockFall, PlaysWhenEnabled = true });
        site.Gate("Landslide zone", At - Warning, width: 24).Add(
            new landslidingScriptlevel1 { MR_rocky = slide, hiderocks = rubble, m_Rigidbody = rocks[0], m_Rigidbody1 = rocks[1], m_Rigidbody2 = rocks[2] });
    }

    private Body AddRock(LevelSite site, SceneObject slide, SceneObject rubble, int index)
    {
        // Rocks stand at At, At + 6 and At + 12 with radii of 1.25, 1.6 and 1.25 m. The biome is
        // read at At for all three, so they match.
        var (at, radius, biome) = (At + index * Spacing, 1.25f + index % 2 * 0.35f, site.BiomeAt(At));
        var perch = site.Ground(at, site.Route.At(at).Outside(From, Uphill + 1.5f * index));
        var normal = site.Land.Field.NormalAt(perch.OnMap());
        // Moved out along the slope's normal, not straight up, so that the sphere rests against a
        // steep slope without sinking in.
        var rock = site.Root.CreateChild("Falling rock", perch + normal * (radius + 0.1f));
        rock.Tag = Tags.Rock;
        rock.Add(new SphereCollider { Radius = radius * 0.85f });
        AddStone(rock, biome, -Vector3.UnitY * radius * 0.25f, radius);
        // A small stone goes 1.2 m nearer the trail than the perch. It belongs to the rubble, so
        // that the gate's script can handle the stones as one object.
        var stone = AddStone(rubble, biome, site.Ground(at, site.Route.At(at).Outside(From, Uphill + 1.5f * index - 1.2f)), 0.6f);
        stone.Tag = Tags.Rock;
        stone.Add(new SphereCollider { Centre = Vector3.UnitY * 0.4f, Radius = 0.75f });

        // A child of its own lets the rock carry two tags: Rock on the solid sphere, and
        // FallingRock on a slightly larger trigger round it. The trigger reaches 0.1 m beyond the
        // radius, while the solid sphere is only 0.85 of it.
        var touch = rock.CreateChild("Touch");
        touch.Tag = Tags.FallingRock;
        touch.Add(new SphereCollider { Radius = radius + 0.1f, IsTrigger = true });

        // Without gravity and with all movement frozen, the body stays on its perch until other
        // code frees it.
        var body = rock.Add(new Body { Mass = 450, UsesGravity = false, Constraints = BodyConstraints.FreezeAll, AngularDamping = 0.3f });
        var dust = slide.CreateChild("Dust", perch).Add(new ParticleEmitter(Dust(biome.Palette.Earth)) { Rate = 14 });
        // The holds are 0.2, 0.6 and 1 s, so the rocks set off one after another.
        slide.Add(new RollingRock { Rock = body, Dust = dust, Crossing = site.Route.At(at), From = From, HoldSeconds = 0.2f + index * Stagger });
        return body;
    }

    private static SceneObject AddStone(SceneObject parent, Biome biome, Vector3 position, float scale)
    {
        var stone = parent.CreateChild("Stone", position);
        // Scaling the stone, not its parent, leaves the colliders' radii in metres.
        stone.LocalScale = new Vector3(0.9f, 1.1f, 1) * scale;
        stone.Add(new Model(biome.Boulder.Mesh) { ViewDistance = 200 });
        return stone;
    }

    private static ParticleStyle Dust(Colour earth) => new()
    {
        Seconds = new(0.9f, 1.6f),
        StartBox = new Vector3(0.7f),
        ConeDegrees = 80,
        Speed = new(0.8f, 2.5f),
        Size = new(1, 1.8f),
        Growth = 2.2f,
        Capacity = 48,
        Colours = [Colour.Lerp(earth, Colour.White, 0.3f).WithAlpha(0.4f)],
    };
}
