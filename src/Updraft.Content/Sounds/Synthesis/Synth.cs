using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Synthesis;

/// <summary>
/// The raw material of one take: oscillators and noises as long as the take, and the chance that makes it differ from the next.
/// </summary>
public sealed class Synth(float seconds, Random chance, Tapes tapes)
{
    public float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    /// <summary>A value that differs from take to take by up to a fraction of itself.</summary>
    public float About(float value, float spread = 0.08f) => value * Between(1f - spread, 1f + spread);

    /// <summary>Drifts at random about 1, changing course so many times a second.</summary>
    public Contour Wander(float hertz, float depth)
    {
        var stops = Enumerable.Range(0, (int)(seconds * hertz) + 3).Select(_ => About(1f, depth)).ToArray();
        return new Contour(t =>
        {
            var index = Math.Min((int)(t * hertz), stops.Length - 2);
            return float.Lerp(stops[index], stops[index + 1], 0.5f - 0.5f * MathF.Cos(MathF.PI * (t * hertz - index)));
        });
    }

    public Wave Silence() => tapes.Blank(SoundClip.FramesIn(seconds));

    public Wave Noise()
    {
        var wave = Silence();
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = chance.NextSingle() * 2f - 1f;
        return wave;
    }

    /// <summary>Single clicks at random, so many a second: debris, sparks, droplets.</summary>
    public Wave Crackle(Contour perSecond)
    {
        var wave = Silence();
        var rate = new ContourReader(perSecond);
        foreach (ref var sample in wave.Samples.AsSpan())
        {
            if (chance.NextSingle() * SoundClip.SampleRate < rate.Next())
                sample = Between(-1f, 1f);
        }

        return wave;
    }

    public Wave Sine(Contour hertz) => Oscillate(hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Wave Triangle(Contour hertz) => Oscillate(hertz, (phase, _) => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f));

    public Wave Saw(Contour hertz) => Oscillate(hertz, RoundedSaw);

    public Wave Pulse(Contour hertz, float width = 0.5f) =>
        Oscillate(hertz, (phase, step) => RoundedSaw(phase, step) - RoundedSaw((phase + width) % 1f, step));

    /// <summary>A sine bent by another at a ratio of its pitch: whole ratios give reeds and tines, others bells.</summary>
    public Wave Bent(Contour hertz, float ratio, Contour depth)
    {
        var wave = Sine(hertz * ratio).Shape(depth);
        var pitch = new ContourReader(hertz);
        var phase = 0f;
        foreach (ref var sample in wave.Samples.AsSpan())
        {
            sample = MathF.Sin(MathF.Tau * phase + sample);
            phase = (phase + pitch.Next() / SoundClip.SampleRate) % 1f;
        }

        return wave;
    }

    /// <summary>A struck body: partials at ratios of a pitch, the higher ones weaker and shorter.</summary>
    public Wave Ring(float hertz, float decay, params float[] ratios) =>
        Layers(ratios.Select(ratio => Sine(hertz * ratio).Shape(Contour.Strike(decay / MathF.Sqrt(ratio)) * (1f / ratio))));

    /// <summary>A plucked string, whose harmonics die from the top down; brightness runs from about 0.3 to 1.</summary>
    public Wave Pluck(float hertz, float decay, float brightness) =>
        Layers(Enumerable.Range(1, 12).Where(harmonic => hertz * harmonic < 9000f).Select(harmonic =>
        {
            var strength = MathF.Sin(harmonic * MathF.PI * 0.18f) * MathF.Pow(brightness, harmonic - 1) / harmonic;
            return Sine(hertz * harmonic).Shape(Contour.Strike(decay / MathF.Pow(harmonic, 0.7f), 0.002f) * strength);
        }));

    /// <summary>A band of noise that dies away: the crack, slap or hiss of an event.</summary>
    public Wave Burst(Contour hertz, float decay, float sharpness = 0.8f) =>
        Noise().BandPass(hertz, sharpness).Shape(Contour.Strike(decay));

    /// <summary>A falling sine that dies away: the weight of an event.</summary>
    public Wave Thump(float from, float to, float decay) =>
        Sine(Contour.Glide(from, to, decay * 0.5f)).Shape(Contour.Strike(decay));

    /// <summary>A shorter sound of its own, placed at a moment of this one.</summary>
    public Wave At(float start, float length, Func<Synth, Wave> recipe) => Silence().Add(Brief(length, recipe), start);

    /// <summary>Shorter sounds spread loosely over the take, each made anew and at a strength of its own.</summary>
    public Wave Scatter(int count, float length, Func<Synth, Wave> recipe)
    {
        var wave = Silence();
        for (var i = 0; i < count; i++)
            wave.Add(Brief(length, recipe).Level(Between(0.35f, 1f)), (i + Between(0f, 1f)) / count * (seconds - length));
        return wave;
    }

    public static Wave Layers(params IEnumerable<Wave> layers) => layers.Aggregate((sum, layer) => sum.Add(layer));

    Wave Brief(float length, Func<Synth, Wave> recipe) => recipe(new Synth(length, chance, tapes)).FadeOut(length * 0.1f);

    Wave Oscillate(Contour hertz, Func<float, float, float> shape)
    {
        var wave = Silence();
        var pitch = new ContourReader(hertz);
        var phase = 0.0;
        foreach (ref var sample in wave.Samples.AsSpan())
        {
            var step = pitch.Next() / SoundClip.SampleRate;
            sample = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return wave;
    }

    // The corner is rounded over one sample on each side; a sharp one would fold back as out-of-tune whistles.
    static float RoundedSaw(float phase, float step)
    {
        var afterEdge = MathF.Max(0f, 1f - phase / step);
        var beforeEdge = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }
}
