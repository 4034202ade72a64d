/*
 * Makes the template for a bomb that goes off when it is rammed. The mesh, the marker and the
 * particle styles are static, so one set serves every bomb. What is seen until then hangs on the
 * child Look, while the collider, the body and the two bursts hang on the bomb itself. Ramming can
 * therefore hide Look in one call, marker included, and leave the bursts on an active object.
 */
using Mudline.Content.Sounds;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Missions;

/// <summary>A round bomb with a fizzing fuse. It is a light body, so ramming it hardly slows a vehicle.</summary>
internal static class Bomb
{
    private const float Radius = 1;
    private const float Mass = 15;

    private static readonly Vector3 Middle = Vector3.UnitY * Radius;
    private static readonly Vector3 FuseTip = new(0.4f, 2.75f, 0);
    /// <summary>
    /// Static fields are set in the order they stand, and Model reads Middle and FuseTip, so both
    /// must come before this.
    /// </summary>
    private static readonly Mesh Shape = MeshBuilder.Build(Model);
    private static readonly TargetMarker Marker = new(TargetMarker.Yellow, radius: 2.2f);

    private static readonly ParticleStyle Sparks = new()
    {
        Seconds = new(0.2f, 0.45f),
        Speed = new(1.5f, 3),
        ConeDegrees = 80,
        Size = new(0.14f, 0.26f),
        Growth = 0.2f,
        Colours = [Colour.Hex(0xFFE27A), Colour.Hex(0xFF8A22)],
        IsAdditive = true,
        Capacity = 12,
    };

    private static readonly ParticleStyle Fireball = new()
    {
        Seconds = new(0.5f, 0.95f),
        Speed = new(4, 11),
        ConeDegrees = 100,
        Drag = 3,
        Gravity = -3,
        Size = new(1, 1.8f),
        Growth = 1.8f,
        Colours = [Colour.Hex(0xFFC341), Colour.Hex(0xFF7A22), Colour.Hex(0x77726C)],
        Capacity = 22,
    };

    private static readonly ParticleStyle Shards = Sparks with { Shape = ParticleShape.Streak, Seconds = new(0.5f, 0.9f), Speed = new(9, 18), Gravity = 12, Capacity = 40 };

    public static Template ShownOn(Radar radar) => new("Bomb", bomb =>
    {
        var look = bomb.CreateChild("Look");
        look.Add(new Model(Shape));
        look.CreateChild("Fuse", FuseTip).Add(new ParticleEmitter(Sparks) { Rate = 25 });
        Marker.Mark(look, radar);
        bomb.Add(new SphereCollider { Radius = Radius, Centre = Middle });
        bomb.Add(new Body { Mass = Mass, LinearDamping = 1, Constraints = BodyConstraints.FreezeRotation });
        bomb.Add(new BombDiffuseBeginnerpoint { bombObject = look, explosionEffect = Burst(bomb, Fireball), BoomTexteffect = Burst(bomb, Shards) })
            .Rammed.Add(() => look.SetActive(false), () => bomb.Runtime.Audio.PlayInterfaceSound(SoundBank.Explosion));
    });

    /// <summary>
    /// The whole capacity goes at once, 22 particles for Fireball and 40 for Shards, and not before
    /// something plays it.
    /// </summary>
    private static ParticleEmitter Burst(SceneObject bomb, ParticleStyle style) =>
        bomb.CreateChild("Burst", Middle).Add(new ParticleEmitter(style) { Burst = style.Capacity, PlaysWhenEnabled = false });

    private static void Model(MeshBuilder mesh)
    {
        mesh.Ball(Soot with { Gloss = 0.7f }, Middle, new Vector3(Radius), 12, 8);
        // The band stands 0.03 proud of the ball at its widest, at height 1, so that the two
        // surfaces do not coincide.
        mesh.Lathe(Red with { Glow = 0.6f }, [new(Radius, 0.85f), new(Radius + 0.03f, 1), new(Radius, 1.15f)], 12, capped: false);
        mesh.Rod(Steel, new(0, 1.9f, 0), new(0, 2.2f, 0), 0.28f);
        mesh.Tube(Straw, [new(0, 2.2f, 0), new(0.05f, 2.5f, 0), FuseTip], 0.06f, sides: 4);
    }
}
