/*
 * Defines the pitched instruments as recipes that turn a Synth and a frequency into one note, with
 * loudness, pan, reverb and echo beside them. Nothing sounds here: Instrument.Sound runs a recipe
 * for the held time plus Release, sets its loudness and fades its end. The Bass and Lead helpers
 * give each family its shared settings. LowestNote matters only where a pattern names chords or
 * degrees, since written notes carry their own octave.
 */
using Updraft.Content.Sounds.Synthesis;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Music;

/// <summary>The pitched instruments that all the songs share. Those that play chords are quieter by the note.</summary>
static class Band
{
    /// <summary>
    /// The depth of the bend starts near 1.7 and settles to 0.6, so the note opens bright and
    /// mellows while it rings.
    /// </summary>
    public static readonly Instrument RoundBass = Bass(-26f, (s, hertz) =>
        s.Bent(hertz, 1f, Strike(0.2f) * 1.1f + 0.6f).Shape(Strike(0.9f, 0.006f)));

    public static readonly Instrument PickedBass = Bass(-26f, (s, hertz) => s.Pluck(hertz, 0.7f, 0.85f).Drive(1.6f));

    public static readonly Instrument SynthBass = Bass(-27f, (s, hertz) =>
        Layers(s.Saw(hertz).LowPass(Glide(1700f, 320f, 0.06f), 1.6f), s.Sine(hertz).Shape(-0.4f)).Shape(Strike(0.5f, 0.003f)));

    public static readonly Instrument Tines = new(-31f, (s, hertz) => Layers(
        s.Bent(hertz, 1f, Strike(0.35f) * 1.5f + 0.3f).Shape(Strike(1f, 0.003f) * Wobble(4.5f, 0.12f)),
        s.Sine(hertz * 7f).Shape(Strike(0.03f) * 0.08f)))
    { Release = 0.15f, Pan = -0.3f, Reverb = 0.35f };

    /// <summary>
    /// A hold of 9 s outlasts ordinary notes, so it is the fade over Release that ends them. At 132
    /// beats a minute a full bar is only about 1.8 s. The other recipes that hold for 9 s rely on
    /// this too.
    /// </summary>
    public static readonly Instrument Pad = new(-35f, (s, hertz) => Saws(s, hertz, 0.006f).LowPass(1700f).Shape(Hold(0.25f, 9f, 1f)))
    { Release = 0.5f, Pan = 0.25f, Reverb = 0.9f };

    public static readonly Instrument Organ = new(-34f, (s, hertz) =>
        s.Ring(hertz, 9f, 1f, 2f, 3f, 4f, 6f).Shape(Hold(0.006f, 9f, 1f) * Wobble(6.5f, 0.15f)))
    { Release = 0.03f, Pan = -0.45f, Reverb = 0.3f };

    /// <summary>
    /// The high-pass at 300 Hz and the register from B3 up keep it clear of the bass.
    /// </summary>
    public static readonly Instrument CleanGuitar = new(-34f, (s, hertz) => s.Pluck(hertz, 0.5f, 0.95f).HighPass(300f))
    { LowestNote = "B3", Release = 0.03f, Pan = 0.5f, Reverb = 0.3f };

    // Root, fifth and octave go through the overdrive together, so it is given roots and not chords.
    public static readonly Instrument PowerChords = new(-26f, (s, hertz) =>
        Layers(s.Saw(hertz), s.Saw(hertz * 1.498f), s.Saw(hertz * 2.004f)).Shape(Strike(0.45f, 0.003f))
            .Drive(9f).HighPass(130f).LowPass(3000f, 1.1f).Shape(Strike(0.2f) * 0.5f + 0.5f))
    { LowestNote = "E2", Release = 0.03f, Pan = -0.5f, Reverb = 0.2f };

    public static readonly Instrument Sequencer = new(-32f, (s, hertz) =>
        s.Pulse(hertz, 0.3f).LowPass(Glide(5000f, 700f, 0.05f), 1.8f).Shape(Strike(0.11f, 0.002f)))
    { LowestNote = "A3", Pan = 0.4f, Reverb = 0.3f, Echo = 0.35f };

    /// <summary>
    /// Vibrato is nil until 0.15 s and full from 0.4 s, because its depth follows t * 4 - 0.6
    /// clamped to 0 and 1. Quick notes therefore stay straight.
    /// </summary>
    public static readonly Instrument SynthLead = Lead(-23.5f, (s, hertz) =>
        Saws(s, Vibrato(0.006f) * hertz, 0.004f).LowPass(Glide(5200f, 2600f, 0.2f), 1.2f).Shape(Hold(0.008f, 9f, 1f)));

    /// <summary>
    /// Each note slides up from 3% flat, about half a semitone. The first filter follows the pitch
    /// at three times its frequency, so high and low notes reach the drive equally bright.
    /// </summary>
    public static readonly Instrument LeadGuitar = Lead(-24f, (s, hertz) =>
        s.Pulse(Glide(0.97f, 1f, 0.025f) * Vibrato(0.012f) * hertz, 0.35f).LowPass(hertz * 3f).Shape(Strike(0.5f, 0.003f))
            .Drive(5f).LowPass(3400f, 1.3f));

    public static readonly Instrument TwangGuitar = Lead(-21.5f, (s, hertz) =>
        s.Pluck(hertz, 0.9f, 0.97f).Drive(1.8f).Shape(Wobble(7f, 0.22f)));

    public static readonly Instrument Flute = Lead(-23f, (s, hertz) =>
        Layers(s.Bent(Vibrato(0.007f) * hertz, 1f, 0.7f), s.Burst(hertz * 2f, 0.25f, 4f).Level(0.14f)).Shape(Hold(0.035f, 9f, 1f)));

    /// <summary>
    /// The filter is a multiple of the pitch that swells towards 5.5 and sinks back to 2. For A4 at
    /// 440 Hz that is at most 2420 Hz, closing to 880 Hz.
    /// </summary>
    public static readonly Instrument Brass = Lead(-23.5f, (s, hertz) =>
        Saws(s, Glide(0.98f, 1f, 0.02f) * Vibrato(0.004f) * hertz, 0.002f)
            .LowPass((Strike(0.3f, 0.04f) * 3.5f + 2f) * hertz).Shape(Hold(0.015f, 9f, 1f)));

    /// <summary>
    /// Lead supplies pan, reverb and echo, and the with clause replaces only the release, so that
    /// the pan rings on after short notes.
    /// </summary>
    public static readonly Instrument SteelPan = Lead(-22f, (s, hertz) =>
        s.Ring(hertz, 0.32f, 1f, 2.004f, 3.01f, 4.03f).Add(s.Bent(hertz, 2f, Strike(0.05f) * 2f).Shape(Strike(0.12f, 0.008f) * 0.5f)))
        with
    { Release = 0.35f };

    public static readonly Instrument Bells = new(-29f, (s, hertz) => s.Bent(hertz, 3.5f, Strike(0.15f) * 1.2f).Shape(Strike(0.4f)))
    { LowestNote = "C5", Release = 0.6f, Pan = -0.3f, Reverb = 0.7f, Echo = 0.3f };

    static Instrument Bass(float loudness, Func<Synth, float, Wave> recipe) =>
        new(loudness, recipe) { LowestNote = "A1", Release = 0.025f };

    static Instrument Lead(float loudness, Func<Synth, float, Wave> recipe) =>
        new(loudness, recipe) { Pan = 0.1f, Reverb = 0.45f, Echo = 0.2f };

    /// <summary>Sets in only once a note is held, as a player's does.</summary>
    static Contour Vibrato(float depth) => new(t => 1f + depth * Scalar.Clamp(t * 4f - 0.6f, 0f, 1f) * MathF.Sin(MathF.Tau * 5.5f * t));

    /// <summary>
    /// The outer saws beat against the middle one at hertz * detune: 440 Hz with 0.006 gives 2.64
    /// beats a second. Their small unequal delays keep the three from starting in step, which would
    /// make a hard click.
    /// </summary>
    static Wave Saws(Synth s, Contour hertz, float detune) => Layers(
        s.Saw(hertz),
        s.Saw(hertz * (1f - detune)).Delay(0.0013f).Shape(0.6f),
        s.Saw(hertz * (1f + detune)).Delay(0.0031f).Shape(0.6f));
}
