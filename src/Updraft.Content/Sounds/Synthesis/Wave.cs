using NWaves.Filters.BiQuad;
using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Synthesis;

/// <summary>A mono signal being worked on. Every operation changes it in place and returns it, so that they chain.</summary>
public sealed class Wave(float[] samples, Tapes tapes)
{
    /// <summary>Nothing below this is heard; it only takes up headroom.</summary>
    public const float RumbleCutHertz = 25f;

    const float Flat = 0.707f;
    const int FramesPerRetune = 32;

    // Keeps a filter's dying tail out of the denormal range, where arithmetic crawls.
    const float DenormalGuard = 1e-15f;

    public float[] Samples => samples;

    public Wave Copy()
    {
        var copy = tapes.Blank(samples.Length);
        samples.CopyTo(copy.Samples, 0);
        return copy;
    }

    public Wave Shape(Contour envelope)
    {
        var gain = new ContourReader(envelope);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain.Next();
        return this;
    }

    /// <summary>Scales the wave so that its highest sample is <paramref name="peak"/>; this is how layers are balanced.</summary>
    public Wave Level(float peak) => Shape(peak / MathF.Max(Meter.Peak(samples), 1e-9f));

    /// <summary>Mixes another wave in, from a moment on, and uses it up. What does not fit is dropped.</summary>
    public Wave Add(Wave other, float at = 0f)
    {
        var start = SoundClip.FramesIn(at);
        var count = Math.Min(other.Samples.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[start + i] += other.Samples[i];

        tapes.Recycle(other);
        return this;
    }

    public Wave Delay(float seconds) => tapes.Blank(samples.Length).Add(this, seconds);

    public Wave LowPass(Contour hertz, float resonance = Flat)
    {
        var filter = new LowPassFilter(0.25, resonance);
        return Sweep(filter, hertz, frequency => filter.Change(frequency, resonance));
    }

    public Wave HighPass(Contour hertz)
    {
        var filter = new HighPassFilter(0.25, Flat);
        return Sweep(filter, hertz, frequency => filter.Change(frequency, Flat));
    }

    public Wave BandPass(Contour hertz, float sharpness = 1f)
    {
        var filter = new BandPassFilter(0.25, sharpness);
        return Sweep(filter, hertz, frequency => filter.Change(frequency, sharpness));
    }

    /// <summary>Overdrives the wave: 1 warms it, 3 makes it bark, 10 crushes it.</summary>
    public Wave Drive(float amount)
    {
        Level(amount);
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample);
        return this;
    }

    public Wave Echo(float seconds, float feedback)
    {
        var delay = SoundClip.FramesIn(seconds);
        for (var i = delay; i < samples.Length; i++)
            samples[i] += samples[i - delay] * feedback;
        return this;
    }

    /// <summary>Puts the wave in a space that rings for <paramref name="seconds"/>.</summary>
    public Wave Reverb(float seconds, float wet)
    {
        var room = new Room(seconds);
        foreach (ref var sample in samples.AsSpan())
            sample += room.Reflect(sample).X * wet;
        return this;
    }

    /// <summary>Brings the end down to nothing, so that a tail that is cut short does not click.</summary>
    public Wave FadeOut(float seconds)
    {
        var count = Math.Min(SoundClip.FramesIn(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
        return this;
    }

    Wave Sweep(BiQuadFilter filter, Contour hertz, Action<float> retune)
    {
        var tuned = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % FramesPerRetune == 0)
            {
                var wanted = Scalar.Clamp(hertz.At((float)i / SoundClip.SampleRate) / SoundClip.SampleRate, 0.0004f, 0.45f);
                if (wanted != tuned)
                    retune(tuned = wanted);
            }

            samples[i] = filter.Process(samples[i] + DenormalGuard);
        }

        return this;
    }
}
