using Updraft.Content.Sounds.Synthesis;
using Updraft.Engine.Audio;

namespace Updraft.Content.Sounds.Music;

/// <summary>A voice of the band, with its place in the mix.</summary>
/// <param name="Loudness">Of one note, in decibels; only the differences between instruments matter.</param>
/// <param name="Recipe">Makes a note of a pitch in hertz.</param>
sealed record Instrument(float Loudness, Func<Synth, float, Wave> Recipe)
{
    /// <summary>Seconds that a note takes to die once it is let go.</summary>
    public float Release { get; init; } = 0.06f;

    /// <summary>Set for a drum, which has no pitch and rings for its whole release however briefly it is struck.</summary>
    public bool IsDrum { get; init; }

    /// <summary>The bottom of the octave in which it plays chords and their roots.</summary>
    public string LowestNote { get; init; } = "G3";

    /// <summary>From -1 (left) to 1.</summary>
    public float Pan { get; init; }

    public float Reverb { get; init; }

    /// <summary>How much of each note comes back on the other side a dotted eighth later.</summary>
    public float Echo { get; init; }

    public Part Plays(string pattern) => new(this, pattern);

    /// <summary>One note, in 16 bits: a song keeps a few hundred of them at once.</summary>
    public short[] Sound(int key, float held, Tapes tapes)
    {
        var synth = new Synth(held + Release, new Random(key), tapes);
        var wave = Recipe(synth, Pitch.Hertz(key)).HighPass(Wave.RumbleCutHertz).FadeOut(IsDrum ? Release / 4f : Release);
        wave.Shape(Decibels.ToGain(Loudness - Meter.LoudestMoment(wave.Samples)));

        var samples = Array.ConvertAll(wave.Samples, Pcm.FromSample);
        tapes.Recycle(wave);
        return samples;
    }
}
