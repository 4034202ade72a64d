/*
 * Models a person's trunk, arm, thigh and shin from an outfit, all when the object is constructed.
 * Arm and leg meshes serve both sides, so they must suit left and right alike. The trunk carries
 * everything that never bends on its own: clothing, neck, head and hat, which ModelTrunk adds in
 * turn.
 */
namespace Mudline.Content.Props;

/// <summary>The meshes of a person in one outfit, each with its joint at the origin.</summary>
internal sealed class PersonParts(Outfit outfit)
{
    /// <summary>
    /// Half a leg, 0.43, to match where Leg hangs the lower joint.
    /// </summary>
    private const float Bone = Person.LegLength / 2;
    private static readonly Colour Leather = Colour.Hex(0x30261F);

    public Mesh Trunk { get; } = MeshBuilder.Build(mesh => ModelTrunk(mesh, outfit));

    public Mesh Arm { get; } = MeshBuilder.Build(mesh =>
    {
        var (elbow, wrist) = (new Vector3(0, -0.29f, -0.02f), new Vector3(0, -0.52f, 0.06f));
        mesh.Ball(outfit.Top, Vector3.Zero, new(0.078f), 6, 3);
        mesh.Tube(outfit.Top, [Vector3.Zero, elbow, wrist], 0.062f, sides: 5);
        mesh.Ball(outfit.Skin, wrist + new Vector3(0, -0.06f, 0.02f), new(0.05f, 0.08f, 0.06f), 5, 3);
    });

    /// <summary>
    /// Runs 0.02 past the knee, and the shin starts 0.02 above it with the same radius, so that
    /// bending opens no gap.
    /// </summary>
    public Mesh Thigh { get; } = MeshBuilder.Build(mesh => mesh.Rod(outfit.Trousers, new(0, 0.04f, 0), new(0, -Bone - 0.02f, 0), 0.1f, 0.078f, sides: 6));

    public Mesh Shin { get; } = MeshBuilder.Build(mesh =>
    {
        mesh.Rod(outfit.Trousers, new(0, 0.02f, 0), new(0, 0.08f - Bone, 0), 0.078f, 0.06f, sides: 6);
        // Moves the origin to the sole. The shoe rises 0.13 from there and hides the trouser end
        // at 0.08.
        using var _ = mesh.At(new Vector3(0, -Bone, 0));
        mesh.Prism(Leather, [new(-0.08f, 0), new(0.19f, 0), new(0.18f, 0.06f), new(0.03f, 0.13f), new(-0.07f, 0.13f)], -0.065f, 0.065f);
    });

    private static void ModelTrunk(MeshBuilder mesh, Outfit outfit)
    {
        // Flattens the torso from front to back: a chest radius of 0.24 becomes about 0.16 deep.
        // The skirt and pack come after this scope and keep their full depth.
        using (mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 0.66f)))
        {
            mesh.Lathe(outfit.Trousers, [new(0.19f, -0.07f), new(0.205f, 0.08f)], 8);
            mesh.Lathe(Leather, [new(0.21f, 0.07f), new(0.205f, 0.12f)], 8, capped: false);
            mesh.Lathe(outfit.Top, [new(0.2f, 0.12f), new(0.24f, 0.52f), new(0.09f, 0.61f)], 8);
            // Slightly wider than the top at each height, or the shirt would show through.
            if (outfit.Vest is { } vest) mesh.Lathe(vest, [new(0.22f, 0.16f), new(0.252f, 0.52f), new(0.16f, 0.585f)], 8, capped: false);
            // A white band just outside the vest, tied to the peaked cap and not to an option of
            // its own.
            if (outfit.Headwear == Headwear.PeakedCap) mesh.Lathe(Colour.White, [new(0.238f, 0.27f), new(0.244f, 0.33f)], 8, capped: false);
        }

        if (outfit.Skirt is { } skirt) mesh.Lathe(skirt, [new(0.32f, -0.4f), new(0.23f, -0.02f), new(0.17f, 0.12f)], 8);
        // The front face lies at -0.13, a little inside the back, so the pack doesn't float.
        if (outfit.Pack is { } pack) mesh.Box(pack, new(0, 0.36f, -0.24f), new(0.34f, 0.46f, 0.22f), bevel: 0.05f);
        mesh.Rod(outfit.Skin, new(0, 0.58f, 0), new(0, 0.68f, 0), 0.055f, sides: 5, capped: false);
        // Stays in force to the end of the method, so the head and hat are both measured from the
        // middle of the head.
        using var _ = mesh.At(new Vector3(0, 0.78f, 0.01f));
        ModelHead(mesh, outfit);
        ModelHeadwear(mesh, outfit.Headwear, outfit.Hat);
    }

    private static void ModelHead(MeshBuilder mesh, Outfit outfit)
    {
        mesh.Box(outfit.Skin, Vector3.Zero, new(0.24f, 0.28f, 0.24f), bevel: 0.05f);
        mesh.Box(outfit.Skin.Shade(0.92f), new(0, -0.02f, 0.125f), new(0.036f, 0.05f, 0.04f));
        // The face's front is at 0.12, and panels at 0.123 sit just clear of it.
        mesh.BothSides(() => mesh.Panel(Leather, new(0.052f, 0.02f, 0.123f), 0.028f, 0.038f));
        mesh.Panel(outfit.Skin.Shade(0.6f), new(0, -0.072f, 0.123f), 0.07f, 0.014f);
        var fall = outfit.HasLongHair ? 0.36f : 0.19f;
        // The top stays at 0.12 whatever the length; short hair ends at -0.07 and long hair at
        // -0.24.
        mesh.Box(outfit.Hair, new(0, 0.12f - fall / 2, -0.06f), new(0.265f, fall, 0.17f), bevel: 0.04f);
        // Covers the crown, which a hat would otherwise hide.
        if (outfit.Headwear == Headwear.None) mesh.Box(outfit.Hair, new(0, 0.115f, -0.005f), new(0.265f, 0.1f, 0.27f), bevel: 0.04f);
    }

    private static void ModelHeadwear(MeshBuilder mesh, Headwear headwear, Colour colour)
    {
        switch (headwear)
        {
            case Headwear.Cap:
                mesh.Lathe(colour, [new(0.155f, 0.07f), new(0.135f, 0.15f), new(0.06f, 0.19f)], 8);
                mesh.Box(colour, new(0, 0.08f, 0.18f), new(0.18f, 0.02f, 0.14f));
                break;
            case Headwear.BrimmedHat:
                mesh.Lathe(colour, [new(0.28f, 0.07f), new(0.15f, 0.11f), new(0.125f, 0.23f)], 8);
                break;
            case Headwear.WoollyHat:
                mesh.Lathe(colour, [new(0.16f, 0.06f), new(0.15f, 0.14f), new(0.05f, 0.23f)], 8);
                mesh.Ball(Colour.White, new(0, 0.25f, 0), new(0.05f), 5, 3);
                break;
            case Headwear.PeakedCap:
                mesh.Lathe(Colour.White, [new(0.152f, 0.07f), new(0.152f, 0.125f)], 8);
                // Starts at the band's upper edge with the same radius, so the two meet without a
                // step.
                mesh.Lathe(colour, [new(0.152f, 0.125f), new(0.2f, 0.19f), new(0.12f, 0.215f)], 8);
                mesh.Box(Leather, new(0, 0.075f, 0.17f), new(0.2f, 0.02f, 0.12f));
                mesh.Box(Colour.Hex(0xF2C23C), new(0, 0.15f, 0.16f), new(0.05f, 0.06f, 0.03f));
                break;
        }
    }
}
