using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Synthesis;

/// <summary>Measures signals, so that sounds are levelled by how loud they seem and not by how they happened to come out.</summary>
public static class Meter
{
    // The ear sums energy over about this long, and hears little of what lies below this frequency.
    const float WindowSeconds = 0.1f;
    const float BassCutHertz = 120f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        float bass = 0f, energy = 0f, loudest = 0f;
        foreach (var sample in samples)
        {
            bass += (sample - bass) * (MathF.Tau * BassCutHertz / SoundClip.SampleRate);
            energy += ((sample - bass) * (sample - bass) - energy) / (WindowSeconds * SoundClip.SampleRate);
            loudest = MathF.Max(loudest, energy);
        }

        return Decibels.FromGain(MathF.Sqrt(loudest));
    }
}
