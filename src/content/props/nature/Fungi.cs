/*
 * Makes clumps of glowing toadstools that differ only in name and colour. Clump places smaller and
 * smaller copies of one toadstool, and each using block ends a placement before the next begins.
 */
namespace Mudline.Content.Props.Nature;

/// <summary>Toadstools that shine in the dark.</summary>
public static class Fungi
{
    public static NatureKind BlueCaps { get; } = Clump("Blue caps", 0x45E0E8);
    public static NatureKind VioletCaps { get; } = Clump("Violet caps", 0xA884FF);

    private static NatureKind Clump(string name, uint glow) => new(name, Storey.Undergrowth, (mesh, level) =>
    {
        // Stool 0 stands upright in the middle at full size, so it is the one that remains from
        // afar. The others stand 0.5, 0.71 and 0.87 out.
        for (var stool = 0; stool < (level == 0 ? 4 : 1); stool++)
            using (mesh.At(Vectors.FromHeading(stool * 137) * 0.5f * MathF.Sqrt(stool), new Vector3(stool * 6, stool * 137, 0), new Vector3(1 - stool * 0.19f)))
                ModelToadstool(mesh, Colour.Hex(glow), 6 - 2 * level);
    }, 26, 85)
    { IsSoft = true, Clearance = 0.8f, Scale = new(0.55f, 1.7f), Lean = 0.4f, Steepest = 45 };

    private static void ModelToadstool(MeshBuilder mesh, Colour glow, int sides)
    {
        // Points are radius and height. The stem ends at 0.5, above the cap's rim at 0.46, so its
        // open top lies inside the cap.
        mesh.Lathe(new Paint(Colour.Lerp(glow, Colour.White, 0.6f), Glow: 0.3f), [new(0.09f, -0.2f), new(0.05f, 0.5f)], 3, capped: false);
        mesh.Lathe(new Paint(glow, Glow: 0.6f), [new(0.38f, 0.46f), new(0.25f, 0.64f)], sides, capped: false);
        mesh.Lathe(new Paint(glow, Glow: 0.85f), [new(0.25f, 0.64f), new(0, 0.72f)], sides, capped: false);
    }
}
