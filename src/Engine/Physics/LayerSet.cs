/*
 * Packs layer numbers 0 to 31 into one uint, bit n for layer n, so one shift tests membership.
 */
namespace Coilwalker.Engine.Physics;

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        // Of(0, 3) gives 1 | 8 = 9, and an empty list gives 0, which has no layer.
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
