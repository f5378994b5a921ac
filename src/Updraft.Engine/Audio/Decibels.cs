namespace Updraft.Engine.Audio;

/// <summary>Converts between levels in decibels and the factors that samples are multiplied by.</summary>
public static class Decibels
{
    /// <summary>This level and anything below it is no sound at all.</summary>
    public const float Silence = -80f;

    public static float ToGain(float level) => level <= Silence ? 0f : MathF.Pow(10f, level / 20f);

    public static float FromGain(float gain) => gain <= 0f ? Silence : 20f * MathF.Log10(gain);
}
