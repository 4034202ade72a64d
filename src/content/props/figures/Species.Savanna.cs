/*
 * Adds three large animals to the presets of Species, each a single shared instance whose meshes
 * are built once, on first use of Parts. Each profile runs through cross-sections given as Z, Y
 * and radius, the trunk from rump to chest. No preset here reads another, which matters because
 * static initializers spread over partial declarations have no fixed order between them.
 */
namespace Mudline.Content.Props;

// The big game. Each is measured at about a deer's size, and scaled up.
public sealed partial record Species
{
    /// <summary>
    /// Hips at 0.74 stand at about 1 once scaled by 1.35. SpotCount stays 0, as the pattern comes
    /// from Stripes.
    /// </summary>
    public static Species Zebra { get; } = new()
    {
        Name = "Zebra",
        Size = 1.35f,
        Coat = Colour.Hex(0xF2EEE4),
        Belly = Colour.Hex(0xF2EEE4),
        Stripes = Colour.Hex(0x24211F),
        Mane = Colour.Hex(0x24211F),
        Hip = new(0.15f, 0.74f, 0.42f),
        Limb = 0.12f,
        Trunk = [new(-0.68f, 0.13f, 0.12f), new(-0.48f, 0.1f, 0.27f), new(-0.05f, 0.05f, 0.28f), new(0.36f, 0.09f, 0.27f), new(0.6f, 0.12f, 0.16f)],
        Tail = [new(-0.64f, 0.2f, 0.03f), new(-0.76f, 0, 0.035f), new(-0.78f, -0.3f, 0.05f)],
        Neck = new(0, 0.1f, 0.46f),
        Throat = [new(-0.04f, -0.02f, 0.21f), new(0.18f, 0.25f, 0.15f), new(0.3f, 0.46f, 0.11f)],
        Skull = [new(0.22f, 0.52f, 0.07f), new(0.36f, 0.5f, 0.13f), new(0.53f, 0.38f, 0.085f), new(0.66f, 0.29f, 0.065f)],
        Ear = new(0.06f, 0.16f, -0.03f),
        Stoop = 0.8f,
    };

    /// <summary>
    /// The throat ends 0.95 above the neck joint, itself 0.2 above hips at 0.98, so its top is at
    /// 2.13, or about 5.1 when scaled.
    /// </summary>
    public static Species Giraffe { get; } = new()
    {
        Name = "Giraffe",
        Size = 2.4f,
        Coat = Colour.Hex(0xEBC683),
        Belly = Colour.Hex(0xF3E2BC),
        Spots = Colour.Hex(0x8A4A1E),
        SpotCount = 4,
        Hip = new(0.11f, 0.98f, 0.27f),
        Limb = 0.075f,
        Trunk = [new(-0.44f, 0.04f, 0.08f), new(-0.3f, 0.04f, 0.17f), new(-0.04f, 0.08f, 0.2f), new(0.22f, 0.14f, 0.23f), new(0.4f, 0.18f, 0.12f)],
        Tail = [new(-0.42f, 0.08f, 0.02f), new(-0.5f, -0.1f, 0.015f), new(-0.51f, -0.36f, 0.03f)],
        Neck = new(0, 0.2f, 0.28f),
        Throat = [new(-0.04f, -0.04f, 0.15f), new(0.12f, 0.28f, 0.09f), new(0.24f, 0.6f, 0.065f), new(0.32f, 0.95f, 0.05f)],
        Skull = [new(0.26f, 0.98f, 0.04f), new(0.35f, 0.99f, 0.075f), new(0.46f, 0.95f, 0.05f), new(0.56f, 0.91f, 0.032f)],
        Ear = new(0.11f, 0.05f, -0.02f),
        EarWidth = 0.03f,
        Antlers = 0.2f,
        Stoop = 0.15f,
    };

    /// <summary>
    /// Throat here shapes the hanging nose, starting at the front of the skull, while Trunk is
    /// still the body. Its tip is only 0.16 above the ground before scaling, which leaves little
    /// room for a larger Stoop. Ankle makes the foot's radius 0.09, where the default share would
    /// give 0.045.
    /// </summary>
    public static Species Elephant { get; } = new()
    {
        Name = "Elephant",
        Size = 3,
        Coat = Colour.Hex(0x8E8A88),
        Belly = Colour.Hex(0x7A7674),
        Hip = new(0.17f, 0.56f, 0.3f),
        Limb = 0.15f,
        Ankle = 0.6f,
        Trunk = [new(-0.56f, 0.14f, 0.16f), new(-0.38f, 0.16f, 0.33f), new(0, 0.15f, 0.37f), new(0.3f, 0.2f, 0.35f), new(0.48f, 0.22f, 0.22f)],
        Tail = [new(-0.54f, 0.24f, 0.025f), new(-0.62f, 0.05f, 0.02f), new(-0.62f, -0.2f, 0.02f)],
        Neck = new(0, 0.26f, 0.42f),
        Throat = [new(0.34f, 0.02f, 0.12f), new(0.46f, -0.18f, 0.085f), new(0.48f, -0.42f, 0.06f), new(0.52f, -0.62f, 0.045f), new(0.62f, -0.66f, 0.035f)],
        Skull = [new(-0.02f, 0.04f, 0.18f), new(0.15f, 0.07f, 0.25f), new(0.33f, 0.04f, 0.18f), new(0.4f, 0, 0.03f)],
        Ear = new(0.34f, -0.14f, -0.16f),
        EarWidth = 0.25f,
        HasTusks = true,
        Stoop = 0.1f,
    };
}
