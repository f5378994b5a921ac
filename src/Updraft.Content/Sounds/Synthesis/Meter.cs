using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Synthesis;

/// <summary>
/// Measures signals as the ear hears them, so that sounds are levelled by how loud they seem and not by how they happened to come
/// out. <see cref="Loudness"/> is what sets every clip and song against the others.
/// </summary>
public static class Meter
{
    // The ear is most sensitive from about 2 to 5 kHz and hears little below about 40 Hz: a shelf lifts the one by 4 dB and a
    // high-pass takes the other away.
    const double ShelfHertz = 1682;
    const double ShelfDecibels = 4;
    const double ShelfQ = 0.7072;
    const double HighPassHertz = 38.1;
    const double HighPassQ = 0.5003;

    // Loudness is summed over blocks of 0.4 s, a new one every 0.1 s. Blocks far below the sound's own level (its tail, a pause)
    // and near-silence are left out, so that neither dilutes it.
    const float BlockSeconds = 0.4f;
    const int StepsPerBlock = 4;
    const float SilenceGate = -70f;
    const float RelativeGate = -10f;

    // Puts a full-scale tone of 1 kHz at -3, as a mean square would.
    const float Calibration = -0.691f;

    // The older measure, which the instruments of a song are still balanced by: the loudest tenth of a second, unweighted.
    const float WindowSeconds = 0.1f;
    const float BassCutHertz = 120f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// Ear-weighted, gated loudness, in decibels below full scale. A signal shorter than a block is heard as one block, with silence
    /// after it, since a short sound seems quieter than a long one of the same strength.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> samples) => Loudness([Weighted(samples)]);

    /// <summary>The same of the first frames of several channels, whose weighted powers are averaged.</summary>
    public static float Loudness(IReadOnlyList<float[]> channels, int frames) =>
        Loudness([.. channels.Select(channel => Weighted(channel.AsSpan(0, frames)))]);

    /// <summary>The same of interleaved channels, whose weighted powers are averaged: a mono clip reads as it does alone.</summary>
    public static float Loudness(ReadOnlySpan<float> interleaved, int channels)
    {
        var weighted = new double[channels][];
        var single = new float[interleaved.Length / channels];
        for (var channel = 0; channel < channels; channel++)
        {
            for (var i = 0; i < single.Length; i++)
                single[i] = interleaved[i * channels + channel];
            weighted[channel] = Weighted(single);
        }

        return Loudness(weighted);
    }

    /// <summary>The level of the loudest tenth of a second, unweighted but for a bass cut.</summary>
    public static float LoudestMoment(ReadOnlySpan<float> samples)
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

    static float Loudness(double[][] channels)
    {
        var blockPowers = BlockPowers(channels);
        var heard = GatedMean(blockPowers, SilenceGate);
        return heard <= 0 ? Decibels.Silence : Level(GatedMean(blockPowers, Level(heard) + RelativeGate));
    }

    /// <summary>The mean square of each block, averaged over the channels.</summary>
    static List<double> BlockPowers(double[][] channels)
    {
        var step = SoundClip.FramesIn(BlockSeconds / StepsPerBlock);
        var block = step * StepsPerBlock;
        var length = channels[0].Length;
        List<double> powers = [];
        for (var start = 0; start == 0 || start + block <= length; start += step)
        {
            double sum = 0;
            foreach (var squares in channels)
            {
                for (var i = start; i < Math.Min(start + block, length); i++)
                    sum += squares[i];
            }

            powers.Add(sum / block / channels.Length);
        }

        return powers;
    }

    static double GatedMean(List<double> powers, float gate)
    {
        double sum = 0;
        var count = 0;
        foreach (var power in powers)
        {
            if (Level(power) > gate)
                (sum, count) = (sum + power, count + 1);
        }

        return count == 0 ? 0 : sum / count;
    }

    static float Level(double power) => power <= 0 ? Decibels.Silence : Calibration + 10f * (float)Math.Log10(power);

    /// <summary>The squares of the signal as the ear weighs it.</summary>
    static double[] Weighted(ReadOnlySpan<float> samples)
    {
        var shelf = Biquad.HighShelf(ShelfHertz, ShelfQ, ShelfDecibels);
        var highPass = Biquad.HighPass(HighPassHertz, HighPassQ);
        var squares = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var weighted = highPass.Next(shelf.Next(samples[i]));
            squares[i] = weighted * weighted;
        }

        return squares;
    }

    /// <summary>A second-order filter, in doubles so that the low corner stays exact.</summary>
    struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public static Biquad HighShelf(double hertz, double q, double decibels)
        {
            var gain = Math.Pow(10, decibels / 40);
            var (cos, alpha) = Corner(hertz, q);
            var root = 2 * Math.Sqrt(gain) * alpha;
            var a0 = gain + 1 - (gain - 1) * cos + root;
            return new Biquad(
                gain * (gain + 1 + (gain - 1) * cos + root) / a0,
                -2 * gain * (gain - 1 + (gain + 1) * cos) / a0,
                gain * (gain + 1 + (gain - 1) * cos - root) / a0,
                2 * (gain - 1 - (gain + 1) * cos) / a0,
                (gain + 1 - (gain - 1) * cos - root) / a0);
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var (cos, alpha) = Corner(hertz, q);
            var a0 = 1 + alpha;
            return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }

        static (double Cos, double Alpha) Corner(double hertz, double q)
        {
            var angle = Math.Tau * hertz / SoundClip.SampleRate;
            return (Math.Cos(angle), Math.Sin(angle) / (2 * q));
        }
    }
}
