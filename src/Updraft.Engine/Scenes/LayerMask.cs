/*
 * Packs the set into one uint, bit n for layer n, so union, intersection and complement are single
 * bitwise operations that return new masks.
 */
namespace Updraft.Engine.Scenes;

/// <summary>A set of the 32 layers that objects lie on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public LayerMask With(params ReadOnlySpan<int> layers) => this | Of(layers);

    /// <summary>
    /// Layers 1 and 2 without 1: 0b0110 &amp; ~0b0010 leaves 0b0100.
    /// </summary>
    public LayerMask Without(params ReadOnlySpan<int> layers) => this & ~Of(layers);

    /// <summary>
    /// The shift binds tighter than &amp;, so the layer's bit is built before it is tested.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
