namespace Updraft.Engine.Mathematics;

/// <summary>Arithmetic on single numbers and on angles in degrees. Nothing here throws, whatever it is given.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>
    /// Below <paramref name="min"/> gives min, else above <paramref name="max"/> gives max, even if min is the larger.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>+1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>+1, -1, or 0 for zero.</summary>
    public static int SignOrZero(float value) => value > 0f ? 1 : value < 0f ? -1 : 0;

    /// <summary>Rounds to the nearest whole number, and a half to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Whether two values differ by no more than rounding could explain.</summary>
    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>Blends two values, with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, held to 0..1; 0 when the two are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Blends two values, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float t) => Lerp(from, to, Ease.Smooth(Clamp01(t)));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>Runs from 0 to length and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2f * length) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float AngleDifference(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleDifference(from, to) * Clamp01(t);

    public static float SinDegrees(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float CosDegrees(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
