/*
 * Keeps layers 0 to 31 as the bits of one integer, so that testing a layer is a single AND.
 */
namespace Zumbly.Engine.Physics;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (var layer in layers)
        {
            // Of(0, 3) gives 1 | 8 = 9. The shift uses only the low five bits of the layer, so 32
            // would set bit 0.
            bits |= 1u << layer;
        }

        return new(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
