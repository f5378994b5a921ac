namespace Updraft.Content.Sounds.Synthesis;

/// <summary>Turns finished samples into the 16-bit numbers that clips hold.</summary>
static class Pcm
{
    const float Knee = 0.6f;
    const float Ceiling = 0.95f;

    /// <summary>Exact up to the knee; louder peaks are rounded off under the ceiling, so nothing can clip.</summary>
    public static short FromSample(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        if (excess > 0f)
            sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        return (short)MathF.Round(sample * short.MaxValue);
    }
}
