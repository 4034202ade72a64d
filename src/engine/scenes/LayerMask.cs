/*
 * Packs layers 0 to 31 into one 32-bit number, so that testing or removing a layer is a single bit
 * operation.
 */
namespace Mudline.Engine;

/// <summary>A set of layers, one bit to each.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
