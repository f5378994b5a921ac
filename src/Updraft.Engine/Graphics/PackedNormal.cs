namespace Updraft.Engine.Graphics;

/// <summary>
/// A direction in four bytes: three signed ten-bit fractions, x lowest, as the graphics card reads them back as -1 to 1. A step
/// is a thousandth of the length, which is far finer than the lighting can show.
/// </summary>
public readonly record struct PackedNormal(uint Bits)
{
    const int Steps = 511;
    const uint AxisBits = 0x3FF;

    /// <summary>Packs the direction of any vector; one of next to no length packs to nothing.</summary>
    public PackedNormal(Vector3 direction) : this(Pack(direction))
    {
    }

    /// <summary>Very nearly of unit length, or zero.</summary>
    public Vector3 Unpack() => new(Axis(Bits), Axis(Bits >> 10), Axis(Bits >> 20));

    static uint Pack(Vector3 direction)
    {
        var unit = direction.Normalized();
        return Step(unit.X) | Step(unit.Y) << 10 | Step(unit.Z) << 20;
    }

    static uint Step(float value) => (uint)(int)MathF.Round(Scalar.Clamp(value, -1, 1) * Steps) & AxisBits;

    /// <summary>The most negative step is read as -1, as the graphics card reads it.</summary>
    static float Axis(uint bits) => Math.Max(((int)(bits << 22) >> 22) / (float)Steps, -1);
}
