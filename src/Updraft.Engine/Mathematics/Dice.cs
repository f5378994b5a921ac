namespace Updraft.Engine.Mathematics;

/// <summary>The game's shared random source, seeded by the host. Main thread only.</summary>
public static class Dice
{
    const int Steps = 1 << 24;

    static Random random = new(0);

    /// <summary>How many numbers have been drawn since the seed was set: two runs that part show it here first.</summary>
    public static long Draws { get; private set; }

    /// <summary>A number in 0..1, both ends included.</summary>
    public static float Value => Drawn().Next(Steps + 1) / (float)Steps;

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? Drawn().Next(min, max) : min - Drawn().Next(min - max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Drawn().Next(items.Count)];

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

    internal static void Seed(int seed) => (random, Draws) = (new Random(seed), 0);

    static Random Drawn()
    {
        Draws++;
        return random;
    }
}
