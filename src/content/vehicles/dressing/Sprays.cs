/*
 * Holds the particle styles for tyres and exhausts as plain values; TyreEffects gives the tyres'
 * ones to its emitters, recolouring some on the way. Dust, Clods and Exhaust are written out in
 * full, while Slurry is a changed copy of Clods, Droplets of Slurry and Foam of Dust. Static
 * initialisers run from top to bottom, so each style must stay below the one it copies and below
 * the vectors it uses.
 */
namespace Mudline.Content.Vehicles;

/// <summary>What tyres and engines throw into the air. The capacities are small: the chase camera looks straight through all of it.</summary>
public static class Sprays
{
    /// <summary>
    /// Z runs forwards, so this points behind the wheel. Its length is 1, since 0.64 + 0.36 = 1.
    /// </summary>
    private static readonly Vector3 BackAndUp = new(0, 0.8f, -0.6f);
    private static readonly Vector3 TreadBox = new(0.15f, 0.03f, 0.15f);

    /// <summary>
    /// Sets no colours, because TyreEffects puts the ground's on its copy.
    /// </summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Capacity = 14,
        Seconds = new(0.4f, 0.7f),
        StartBox = TreadBox,
        Direction = BackAndUp,
        ConeDegrees = 40,
        Speed = new(1, 2.4f),
        Carry = 0.7f,
        Drag = 1,
        Size = new(0.5f, 0.75f),
        Growth = 2.4f,
    };

    public static ParticleStyle Clods { get; } = new()
    {
        Shape = ParticleShape.Chip,
        Capacity = 60,
        Seconds = new(0.4f, 0.9f),
        StartBox = TreadBox,
        Direction = BackAndUp,
        ConeDegrees = 32,
        Speed = new(3, 7),
        Carry = 0.75f,
        Gravity = 11,
        Size = new(0.05f, 0.16f),
        Colours = [Colour.Hex(0x46301B), Colour.Hex(0x694A2A), Colour.Hex(0x8A6640)],
        EndTint = Colour.White,
    };

    public static ParticleStyle Slurry { get; } = Clods with
    {
        Shape = ParticleShape.Puff,
        Capacity = 24,
        Seconds = new(0.25f, 0.5f),
        ConeDegrees = 40,
        Speed = new(2, 4.5f),
        Size = new(0.28f, 0.45f),
        Growth = 1.8f,
        EndTint = Colour.White.WithAlpha(0),
    };

    /// <summary>
    /// Still has the gravity of 11 and the carry of 0.75 from Clods, by way of Slurry.
    /// </summary>
    public static ParticleStyle Droplets { get; } = Slurry with
    {
        Capacity = 50,
        Seconds = new(0.4f, 0.75f),
        Direction = Vector3.UnitY,
        ConeDegrees = 45,
        Speed = new(2.5f, 5),
        Size = new(0.1f, 0.26f),
        Colours = [Colour.Hex(0xFFFFFF, 0.9f), Colour.Hex(0xCFE8F2, 0.85f)],
    };

    public static ParticleStyle Foam { get; } = Dust with { Capacity = 8, Size = new(0.6f, 0.8f), Growth = 2, Colours = [Colour.Hex(0xF2FAFF, 0.55f)] };

    /// <summary>
    /// The gravity is negative, where the clods have 11, so the smoke rises.
    /// </summary>
    public static ParticleStyle Exhaust { get; } = new()
    {
        Capacity = 16,
        Seconds = new(0.35f, 0.7f),
        Direction = -Vector3.UnitZ,
        Speed = new(1, 2),
        Carry = 0.85f,
        Gravity = -1.5f,
        Drag = 1,
        Size = new(0.12f, 0.2f),
        Growth = 3.5f,
        Colours = [Colour.Hex(0x6E7075, 0.35f)],
    };
}
