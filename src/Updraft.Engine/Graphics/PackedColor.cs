/*
 * Holds red in the lowest byte, then green, blue and alpha, so bits 0xFF0000FF unpack to red 1,
 * green 0, blue 0, alpha 1.
 */
namespace Updraft.Engine.Graphics;

/// <summary>A colour in four bytes.</summary>
public readonly record struct PackedColor(uint Bits)
{
    public PackedColor(Color color) : this(color.Pack())
    {
    }

    public byte R => (byte)Bits;

    public byte G => (byte)(Bits >> 8);

    public byte B => (byte)(Bits >> 16);

    public byte A => (byte)(Bits >> 24);

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
