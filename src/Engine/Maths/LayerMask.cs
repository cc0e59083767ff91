/*
 * Stores one bit per layer in an int, so that sets combine and are tested with single bitwise
 * operations.
 */
namespace BrambleGlade.Engine;

/// <summary>A set of the 32 layers that objects can lie on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>
    /// The shift uses only the low five bits of the layer, so 32 would test layer 0.
    /// </summary>
    public bool Has(int layer) => (Bits & 1 << layer) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator -(LayerMask a, LayerMask b) => new(a.Bits & ~b.Bits);
}
