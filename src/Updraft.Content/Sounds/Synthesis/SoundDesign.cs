using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Synthesis;

/// <summary>The recipe of one sound id, and the finishing that turns it into clips: a clean end or seam, and its level.</summary>
/// <param name="Loudness">As <see cref="Meter.Loudness(ReadOnlySpan{float})"/> hears it. This is what sets sounds against each other.</param>
public sealed record SoundDesign(string Id, float Seconds, float Loudness, Func<Synth, Wave> Recipe)
{
    const float SeamSeconds = 0.25f;
    const float FadedShare = 0.15f;
    const float StereoBleed = 0.35f;

    /// <summary>How many takes there are, each with other luck, so that a frequent sound does not repeat itself.</summary>
    public int Takes { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Gives each ear a take of its own, which puts the listener inside the sound.</summary>
    public bool IsStereo { get; init; }

    public IEnumerable<SoundClip> Clips() => Enumerable.Range(1, Takes).Select(take =>
        new SoundClip(Takes > 1 ? $"{Id} {take}" : Id, Seconds, IsStereo ? 2 : 1, () => Render(take)));

    short[] Render(int take)
    {
        var chance = new Random(Id.Aggregate(take, (seed, letter) => unchecked(seed * 31 + letter)));
        var synth = new Synth(Loops ? Seconds + SeamSeconds : Seconds, chance, new Tapes());
        float[][] channels = IsStereo ? Bleed(Perform(synth), Perform(synth)) : [Perform(synth)];
        var frames = SoundClip.FramesIn(Seconds);
        var gain = Decibels.ToGain(Loudness - Meter.Loudness(channels, frames));

        var samples = new short[frames * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Pcm.FromSample(channels[i % channels.Length][i / channels.Length] * gain);
        return samples;
    }

    float[] Perform(Synth synth)
    {
        var wave = Recipe(synth).HighPass(Wave.RumbleCutHertz);
        if (Loops)
            CloseLoop(wave.Samples);
        else
            wave.FadeOut(Seconds * FadedShare);
        return wave.Samples;
    }

    static float[][] Bleed(float[] left, float[] right)
    {
        for (var i = 0; i < left.Length; i++)
            (left[i], right[i]) = (left[i] + right[i] * StereoBleed, right[i] + left[i] * StereoBleed);
        return [left, right];
    }

    /// <summary>Fades what was played past the end into the beginning, so that the end runs straight on into it.</summary>
    void CloseLoop(float[] samples)
    {
        var loop = samples.AsSpan(0, SoundClip.FramesIn(Seconds));
        var overrun = samples.AsSpan(loop.Length);

        // Tones in step add up in amplitude and noises in power; allowing for the likeness keeps the seam level for both.
        var likeness = MathF.Max(0f, Correlation(loop[..overrun.Length], overrun));
        for (var i = 0; i < overrun.Length; i++)
        {
            var rising = (float)i / overrun.Length;
            var falling = 1f - rising;
            var power = rising * rising + falling * falling + 2f * likeness * rising * falling;
            loop[i] = (loop[i] * rising + overrun[i] * falling) / MathF.Sqrt(power);
        }
    }

    static float Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double shared = 0, powerA = 1e-9, powerB = 1e-9;
        for (var i = 0; i < a.Length; i++)
        {
            shared += a[i] * b[i];
            powerA += a[i] * a[i];
            powerB += b[i] * b[i];
        }

        return (float)(shared / Math.Sqrt(powerA * powerB));
    }
}
