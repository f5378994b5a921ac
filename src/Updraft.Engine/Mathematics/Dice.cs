namespace Updraft.Engine.Mathematics;

/// <summary>The game's shared random source, seeded by the host. Main thread only.</summary>
public static class Dice
{
    const int Steps = 1 << 24;

    static Random random = new(0);

    /// <summary>A number in 0..1, both ends included.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? random.Next(min, max) : min - random.Next(min - max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1f - y * y)).AtHeight(y);
    }

    internal static void Seed(int seed) => random = new Random(seed);
}
