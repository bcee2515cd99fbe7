/*
 * Keeps a set of layers as 64 bits, one for each Layer.Index, so index 3 is the bit worth 8. Layer
 * hands out no index above 63, which keeps every shift in range.
 */
namespace Velquist.Engine.Scenes;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    /// <summary>
    /// Includes layers that have not been named yet.
    /// </summary>
    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0UL;
        foreach (var layer in layers)
        {
            bits |= 1UL << layer.Index;
        }

        return new(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1UL << layer.Index)) != 0;

    public LayerMask With(params ReadOnlySpan<Layer> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<Layer> layers) => new(Bits & ~Of(layers).Bits);
}
