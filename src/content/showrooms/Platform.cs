/*
 * Models the fixed base and the turning deck as two meshes, which Showroom places. Showroom lifts
 * the turntable by DeckHeight, so the deck's lower edge, modelled at -DeckHeight, meets the base's
 * origin. The paints must stay above the meshes, whose initialisers read them.
 */
namespace Mudline.Content.Showrooms;

/// <summary>The meshes of the showroom's platform: a fixed base with a ring of lamps, and the deck that turns and shakes on it.</summary>
internal static class Platform
{
    public const float DeckHeight = 0.3f;

    private const float Radius = 3.5f;
    private const int Sides = 36;

    private static readonly Paint Iron = new(Colour.Hex(0x2A2D33), Gloss: 0.2f);
    private static readonly Paint Plate = new(Colour.Hex(0x6A6F78), Gloss: 0.25f);
    private static readonly Paint Warning = Colour.Hex(0xFFB020);
    private static readonly Paint Lamp = new(Colour.Hex(0xFFE2A0), Glow: 1);

    public static Mesh Base { get; } = MeshBuilder.Build(mesh =>
    {
        // The profile starts below zero, so the skirt reaches under the ground's level.
        mesh.Lathe(Iron, [new(Radius + 0.55f, -0.2f), new(Radius + 0.55f, 0.06f), new(Radius + 0.2f, 0.18f)], Sides);
        for (var bearing = 0; bearing < 360; bearing += 20)
        {
            using var _ = mesh.At(Vector3.Zero, new Vector3(0, bearing, 0));
            mesh.Box(Lamp, new(0, 0.13f, Radius + 0.36f), new(0.3f, 0.08f, 0.1f));
        }
    });

    /// <summary>Its top is at the origin.</summary>
    public static Mesh Deck { get; } = MeshBuilder.Build(mesh =>
    {
        const float Step = 360f / Sides;
        mesh.Lathe(Plate, [new(Radius, -DeckHeight), new(Radius, 0)], Sides);
        // Stripes of 10 degrees. Sides must be even, or two stripes of one colour would meet where
        // the ring closes.
        for (var side = 0; side < Sides; side++)
            mesh.Face(side % 2 == 0 ? Warning : Iron, Rim(side * Step, 0.3f), Rim(side * Step, 0), Rim((side + 1) * Step, 0), Rim((side + 1) * Step, 0.3f));
        mesh.BothSides(() =>
        {
            // A quarter is exact in binary, so the loop does reach 2.5 and lays 21 bars.
            for (var z = -2.5f; z <= 2.5f; z += 0.25f) mesh.Box(Plate.Shade(0.6f), new(0.95f, 0, z), new(0.8f, 0.02f, 0.1f));
        });
    });

    /// <summary>
    /// The small lift keeps the stripes from flickering against the deck's top, which lies at
    /// height 0.
    /// </summary>
    private static Vector3 Rim(float bearing, float inset) => Vectors.FromHeading(bearing) * (Radius - inset) + Vector3.UnitY * 0.006f;
}
