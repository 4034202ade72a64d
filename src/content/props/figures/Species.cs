namespace Mudline.Content.Props;

/// <summary>The build and coat of a four-legged animal. Its trunk is measured from midway between its hips and shoulders.</summary>
public sealed partial record Species
{
    public static Species Deer { get; } = new()
    {
        Name = "Deer",
        Coat = Colour.Hex(0xB5733A),
        Belly = Colour.Hex(0xF1E2C6),
        Spots = Colour.Hex(0xF6EAD2),
        SpotCount = 1,
        Hip = new(0.13f, 0.85f, 0.42f),
        Limb = 0.1f,
        Trunk = [new(-0.64f, 0.14f, 0.09f), new(-0.46f, 0.09f, 0.23f), new(-0.08f, 0.07f, 0.22f), new(0.34f, 0.06f, 0.26f), new(0.6f, 0.12f, 0.14f)],
        Tail = [new(-0.6f, 0.2f, 0.04f), new(-0.72f, 0.3f, 0.07f), new(-0.78f, 0.42f, 0.01f)],
        Neck = new(0, 0.08f, 0.46f),
        Throat = [new(-0.04f, -0.04f, 0.18f), new(0.17f, 0.3f, 0.11f), new(0.26f, 0.58f, 0.085f)],
        Skull = [new(0.16f, 0.62f, 0.06f), new(0.3f, 0.63f, 0.12f), new(0.44f, 0.58f, 0.075f), new(0.58f, 0.54f, 0.045f)],
        Ear = new(0.19f, 0.12f, -0.03f),
        Antlers = 0.75f,
    };

    public static Species Reindeer { get; } = new()
    {
        Name = "Reindeer",
        Coat = Colour.Hex(0x77604C),
        Belly = Colour.Hex(0xE6DFD0),
        Ruff = Colour.Hex(0xE6DFD0),
        Hip = new(0.17f, 0.9f, 0.5f),
        Limb = 0.135f,
        Trunk = [new(-0.78f, 0.16f, 0.13f), new(-0.55f, 0.11f, 0.3f), new(-0.08f, 0.07f, 0.31f), new(0.42f, 0.12f, 0.36f), new(0.72f, 0.12f, 0.2f)],
        Tail = [new(-0.74f, 0.24f, 0.05f), new(-0.86f, 0.25f, 0.07f), new(-0.95f, 0.2f, 0.01f)],
        Neck = new(0, 0.1f, 0.56f),
        Throat = [new(-0.04f, -0.02f, 0.27f), new(0.25f, 0.14f, 0.24f), new(0.42f, 0.42f, 0.13f)],
        Skull = [new(0.32f, 0.48f, 0.08f), new(0.48f, 0.48f, 0.15f), new(0.66f, 0.41f, 0.1f), new(0.82f, 0.36f, 0.075f)],
        Ear = new(0.18f, 0.06f, -0.04f),
        Antlers = 1.3f,
        Stoop = 0.75f,
    };

    /// <summary>A young reindeer, to be scaled down.</summary>
    public static Species Calf { get; } = Reindeer with { Name = "Calf", Coat = Colour.Hex(0xA5825F), Ruff = null, Antlers = 0.2f };

    public static Species Cheetah { get; } = new()
    {
        Name = "Cheetah",
        Coat = Colour.Hex(0xE8B24F),
        Belly = Colour.Hex(0xF7ECD2),
        Spots = Colour.Hex(0x2B2018),
        SpotCount = 4,
        Hip = new(0.11f, 0.68f, 0.46f),
        Limb = 0.095f,
        Trunk = [new(-0.66f, 0.1f, 0.07f), new(-0.48f, 0.07f, 0.17f), new(-0.16f, 0.1f, 0.14f), new(0.32f, 0.03f, 0.23f), new(0.6f, 0.08f, 0.13f)],
        Tail = [new(-0.6f, 0.12f, 0.045f), new(-0.92f, -0.02f, 0.04f), new(-1.25f, -0.04f, 0.045f), new(-1.45f, 0.12f, 0.04f)],
        Neck = new(0, 0.07f, 0.5f),
        Throat = [new(-0.04f, -0.02f, 0.15f), new(0.25f, 0.15f, 0.1f)],
        Skull = [new(0.18f, 0.2f, 0.08f), new(0.29f, 0.21f, 0.14f), new(0.41f, 0.19f, 0.105f), new(0.49f, 0.15f, 0.06f)],
        Ear = new(0.06f, 0.08f, -0.02f),
        Stoop = 0.35f,
    };

    public static Species Hyena { get; } = new()
    {
        Name = "Hyena",
        Coat = Colour.Hex(0xA88F66),
        Belly = Colour.Hex(0xC9B68F),
        Spots = Colour.Hex(0x43332A),
        SpotCount = 2,
        Hip = new(0.12f, 0.6f, 0.36f),
        Limb = 0.105f,
        Trunk = [new(-0.55f, 0, 0.08f), new(-0.38f, 0.01f, 0.18f), new(-0.08f, 0.06f, 0.21f), new(0.28f, 0.14f, 0.29f), new(0.54f, 0.17f, 0.19f)],
        Tail = [new(-0.5f, 0.06f, 0.035f), new(-0.68f, -0.06f, 0.06f), new(-0.76f, -0.28f, 0.015f)],
        Neck = new(0, 0.18f, 0.42f),
        Throat = [new(-0.04f, 0, 0.21f), new(0.34f, 0.08f, 0.13f)],
        Skull = [new(0.26f, 0.12f, 0.09f), new(0.38f, 0.12f, 0.155f), new(0.51f, 0.07f, 0.1f), new(0.66f, 0.03f, 0.065f)],
        Ear = new(0.08f, 0.15f, -0.02f),
        Mane = Colour.Hex(0x43332A),
        Stoop = 0.5f,
    };

    internal string Name { get; private init; } = "";
    internal float Size { get; private init; } = 1;
    internal Colour Coat { get; private init; }
    internal Colour Belly { get; private init; }
    internal Colour Spots { get; private init; }

    /// <summary>On each facet of its back and flanks.</summary>
    internal int SpotCount { get; private init; }

    internal Colour? Stripes { get; private init; }
    internal Colour? Ruff { get; private init; }

    /// <summary>A crest down the back, and a muzzle to match.</summary>
    internal Colour? Mane { get; private init; }

    /// <summary>Half the track, the height of the hips, and half the distance from hips to shoulders.</summary>
    internal Vector3 Hip { get; private init; }

    /// <summary>The radius of a leg at its top.</summary>
    internal float Limb { get; private init; }

    /// <summary>The radius at the foot, as a share of that.</summary>
    internal float Ankle { get; private init; } = 0.3f;

    internal Girth[] Trunk { get; private init; } = [];
    internal Girth[] Tail { get; private init; } = [];

    /// <summary>The joint that the throat and the skull are measured from.</summary>
    internal Vector3 Neck { get; private init; }

    internal Girth[] Throat { get; private init; } = [];
    internal Girth[] Skull { get; private init; } = [];

    /// <summary>From the root of the right ear to its tip.</summary>
    internal Vector3 Ear { get; private init; }

    internal float EarWidth { get; private init; } = 0.06f;
    internal bool HasTusks { get; private init; }

    /// <summary>Their size, or 0 for none.</summary>
    internal float Antlers { get; private init; }

    /// <summary>How far it lowers its neck to feed, as a share of a deer's.</summary>
    internal float Stoop { get; private init; } = 1;

    internal AnimalParts Parts => field ??= new AnimalParts(this);

    /// <summary>A cross-section on the animal's centre plane.</summary>
    internal readonly record struct Girth(float Z, float Y, float Radius)
    {
        public Vector3 Centre => new(0, Y, Z);
    }
}
