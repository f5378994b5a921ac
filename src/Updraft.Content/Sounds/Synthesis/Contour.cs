namespace Updraft.Content.Sounds.Synthesis;

/// <summary>A value over the seconds of a sound: an envelope, a pitch, a filter's cut-off. A number is a flat one.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    public float At(float seconds) => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a.At(t) * b.At(t));

    public static Contour operator +(Contour a, Contour b) => new(t => a.At(t) + b.At(t));

    /// <summary>Rises to 1 within the attack, then loses two thirds of what is left every <paramref name="decay"/> seconds.</summary>
    public static Contour Strike(float decay, float attack = 0.001f) =>
        new(t => t < attack ? t / attack : MathF.Exp(MathF.Max((attack - t) / decay, -30f)));

    /// <summary>Rises to 1, stays there until <paramref name="until"/>, and falls to 0.</summary>
    public static Contour Hold(float attack, float until, float release) =>
        new(t => MathF.Min(1f, t / attack) * Scalar.Clamp(1f - (t - until) / release, 0f, 1f));

    /// <summary>A smooth bell from 0 to 0, with its top at <paramref name="peak"/>.</summary>
    public static Contour Swell(float peak, float end)
    {
        var ramp = Through((0f, 0f), (peak, 1f), (end, 0f));
        return new(t => 0.5f - 0.5f * MathF.Cos(MathF.PI * ramp.At(t)));
    }

    /// <summary>Approaches a value, two thirds of the remaining way every <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-t / seconds));

    /// <summary>Swings about 1 by <paramref name="depth"/>; multiply by it for vibrato or tremolo.</summary>
    public static Contour Wobble(float hertz, float depth) => new(t => 1f + depth * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Starts a contour afresh so many times a second.</summary>
    public static Contour Pulsing(float hertz, Contour pulse) => new(t => pulse.At(t % (1f / hertz)));

    /// <summary>Straight lines between points in order of time, and level outside them.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => new(t =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= t)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(next - 1, 0)].Value;

        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, (t - from.Time) / (to.Time - from.Time));
    });
}
