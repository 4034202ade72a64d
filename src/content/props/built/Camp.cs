/*
 * Holds the camp's props as shared static instances, each pairing a modelling method with its
 * boxes and fittings. The mesh gives the shape, while Fit adds the live parts, such as flames and
 * a light, to an object as children. The lantern and the street lamp draw the same lamp head at
 * different places and scales. Positions in a model and in its Fit are separate numbers that must
 * be changed together, or the light will leave its lamp.
 */
using Mudline.Game;
using static Mudline.Content.Props.BuildingPaints;

namespace Mudline.Content.Props;

/// <summary>Tents, a fire, and the lamps that mark a way after dark.</summary>
public static class Camp
{
    /// <summary>
    /// At the fire's rate of 22 a second and a longest life of 0.8 seconds, about 18 flames live at
    /// once, which fits the capacity of 20. Raise the capacity along with either figure.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Seconds = new(0.45f, 0.8f),
        Speed = new(0.9f, 1.6f),
        ConeDegrees = 14,
        StartBox = new(0.2f, 0, 0.2f),
        Size = new(0.4f, 0.65f),
        Growth = 0.15f,
        Colours = [Colour.Hex(0xFFC341), Colour.Hex(0xFF7A22)],
        IsAdditive = true,
        Capacity = 20,
    };

    /// <summary>
    /// The order matters, since sights pick a tent by its index: 0 is orange, 1 green and 2 blue.
    /// </summary>
    public static IReadOnlyList<Prop> Tents { get; } = [Tent(Orange), Tent(Green), Tent(Blue)];

    /// <summary>A ring of stones no higher than a kerb, which a tyre rolls over.</summary>
    public static Prop Fire { get; } = new("Camp fire", ModelFire)
    {
        GivesWay = true,
        LeansWithGround = true,
        Fit = fire =>
        {
            fire.CreateChild("Flames", new Vector3(0, 0.35f, 0)).Add(new ParticleEmitter(Flames) { Rate = 22 });
            AddLight(fire, new Vector3(0, 1.2f, 0), range: 11);
        },
    };

    /// <summary>Hangs on the forward side of its post.</summary>
    public static Prop Lantern { get; } = new("Lantern", ModelLantern)
    {
        Tag = Tags.Fence,
        Boxes = [Prop.Standing(0.4f, 2.9f, 0.4f)],
        Fit = post => AddLight(post, new Vector3(0, 2.1f, 0.7f), range: 12),
        ViewDistance = 180,
    };

    /// <summary>
    /// Has no Fit, so unlike the lantern it adds no light object and shines only by the glowing
    /// paint of its head.
    /// </summary>
    public static Prop StreetLamp { get; } = new("Street lamp", ModelStreetLamp) { Tag = Tags.Fence, Boxes = [Prop.Standing(0.4f, 4, 0.4f)], ViewDistance = 100 };

    private static void AddLight(SceneObject owner, Vector3 place, float range)
    {
        // The halo is added to the light's own object, so it shares the light's place.
        var light = owner.CreateChild("Light", place).Add(new Light { Kind = LightKind.Point, Colour = Glow.Warm, Range = range, Intensity = 0.8f });
        Glow.AddHalo(light.Owner, Glow.Warm.WithAlpha(0.8f), size: 3);
    }

    private static Prop Tent(Paint cloth) =>
        new("Tent", mesh => ModelTent(mesh, cloth)) { Tag = Tags.Hut, Boxes = [Prop.Standing(3.2f, 2, 3.8f)], LeansWithGround = true };

    private static void ModelTent(MeshBuilder mesh, Paint cloth)
    {
        // The end sections start 0.5 below the origin, so the walls still meet the ground where it
        // is uneven.
        mesh.Loft(cloth.Shade(0.85f), [Section(-1.6f), Section(1.6f)]);
        // Drawn at 1.63, just in front of the end wall at 1.6, because two faces in one plane
        // would flicker.
        mesh.Decal(Soot, 1.63f, new(-0.6f, 0), new(0, 1.55f), new(0.6f, 0));
        mesh.BothSides(() =>
        {
            // The outer sheet's ridge lies 0.1 above the inner tent's and reaches past both end
            // walls.
            mesh.Sheet(cloth, new(0, 1.95f, -1.8f), new(0, 1.95f, 1.9f), new(1.6f, 0.2f, 1.7f), new(1.6f, 0.2f, -1.7f));
            mesh.Sheet(Plaster, new(0, 1.55f, 1.65f), new(0.6f, 0, 1.65f), new(0.95f, 0.35f, 1.85f));
        });
        foreach (var end in (float[])[-1, 1])
        {
            mesh.Post(PaleTimber, new(0, 2.15f, end * 1.8f), 0.035f, sides: 4);
            // The guy line ends below ground level, so its foot does not hang in the air on a
            // slope.
            mesh.Rod(White, new(0, 2, end * 1.8f), new(0, -0.3f, end * 3.2f), 0.015f, sides: 3);
        }

        static Vector3[] Section(float z) => [new(-1.4f, -0.5f, z), new(-1.4f, 0.3f, z), new(0, 1.85f, z), new(1.4f, 0.3f, z), new(1.4f, -0.5f, z)];
    }

    private static void ModelFire(MeshBuilder mesh)
    {
        mesh.Lathe(Soot, [new(0.8f, -0.2f), new(0.6f, 0.06f)], 8);
        mesh.Lathe(Orange with { Glow = 1 }, [new(0.25f, 0), new(0.32f, 0.25f), new(0, 0.85f)], 5);
        for (var stone = 0; stone < 9; stone++)
        {
            // Nine stones at 40 degrees close the circle. The placement is disposed of at the end
            // of each pass, before the next stone sets its own.
            using var _ = mesh.OnWall(stone * 40, 0.75f);
            mesh.Ball(Stone.Varied(stone), Vector3.Zero, new(0.26f, 0.22f, 0.2f), 5, 3);
            // The even stones, five of the nine, each carry a stick that leans in almost to the
            // middle.
            if (stone % 2 == 0) mesh.Rod(DarkTimber, new(0, 0, -0.2f), new(0, 0.55f, -0.68f), 0.06f, sides: 4);
        }

        foreach (var yaw in (float[])[100, 230])
            using (mesh.OnWall(yaw, 2)) mesh.Log(Timber, new(-0.9f, 0.16f, 0), new(0.9f, 0.16f, 0), 0.25f);
    }

    private static void ModelLantern(MeshBuilder mesh)
    {
        mesh.Post(DarkTimber, new(0, 2.9f, 0), 0.09f, sides: 5);
        mesh.Beam(DarkTimber, new(0, 2.7f, -0.15f), new(0, 2.7f, 0.85f), 0.09f, 0.09f);
        mesh.Beam(DarkTimber, new(0, 2.2f, 0), new(0, 2.7f, 0.45f), 0.06f, 0.06f);
        // The same forward offset of 0.7 is used for the lantern's light, whose height of 2.1
        // falls within the glass.
        using (mesh.At(new Vector3(0, 1.95f, 0.7f))) ModelLampHead(mesh);
    }

    private static void ModelStreetLamp(MeshBuilder mesh)
    {
        mesh.Lathe(Slate.Shade(0.55f), [new(0.2f, -Joinery.Footing), new(0.18f, 0.7f), new(0.08f, 0.95f), new(0.06f, 3.7f)], 6);
        mesh.Box(Slate.Shade(0.55f), new(0, 3.35f, 0), new(0.7f, 0.05f, 0.05f));
        using (mesh.At(new Vector3(0, 3.7f, 0), scale: new Vector3(1.25f))) ModelLampHead(mesh);
    }

    /// <summary>
    /// The origin is the base of the glass, so callers place and scale the head with mesh.At. The
    /// roof's radius of 0.3 overhangs the glass, which widens to 0.22.
    /// </summary>
    private static void ModelLampHead(MeshBuilder mesh)
    {
        mesh.Lathe(Soot, [new(0.1f, -0.06f), new(0.17f, 0)], 6);
        mesh.Lathe(Lamplight, [new(0.14f, 0), new(0.22f, 0.42f)], 6);
        mesh.Lathe(Soot, [new(0.3f, 0.42f), new(0.05f, 0.6f), new(0.02f, 0.75f)], 6);
    }
}
