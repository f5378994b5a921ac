/*
 * Defines the drums as Instruments whose recipes take no pitch, and two ready parts for eight-bar
 * sections. A drum's key and length are both 0 wherever it is struck, so Mixdown synthesises each
 * drum once and reuses the sound for all its hits. The parts are built from Crash and Tom while
 * the class initialises, so they must stay below those fields.
 */
using Updraft.Content.Sounds.Synthesis;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Music;

/// <summary>The drum kit that all the songs share.</summary>
static class Drums
{
    public static readonly Instrument Kick = Drum(-25f, 0.3f, s =>
        Layers(s.Thump(150f, 50f, 0.06f).Drive(1.6f), s.Burst(2800f, 0.004f).Level(0.3f)));

    public static readonly Instrument Snare = Drum(-25f, 0.35f, s =>
        Layers(s.Thump(260f, 180f, 0.04f).Level(0.8f), s.Burst(3200f, 0.06f, 0.5f).Level(1f)).Drive(1.5f), reverb: 0.35f);

    /// <summary>
    /// Pulses at 90 Hz come 11 ms apart, and the hold lets through about three of them, like
    /// several hands. The second strike rises over 33 ms, so it takes over as the hold closes.
    /// </summary>
    public static readonly Instrument Clap = Drum(-28f, 0.3f, s =>
        s.Noise().BandPass(1400f, 1.1f)
            .Shape(Pulsing(90f, Strike(0.004f)) * Hold(0.001f, 0.03f, 0.002f) + Strike(0.05f, 0.033f) * 0.6f),
        pan: -0.15f, reverb: 0.5f);

    public static readonly Instrument Rim = Drum(-31f, 0.12f, s =>
        Layers(s.Ring(480f, 0.018f, 1f, 3.4f).Level(1f), s.Burst(2400f, 0.006f).Level(0.8f)), pan: -0.2f, reverb: 0.6f);

    public static readonly Instrument Tom = Drum(-25f, 0.45f, s =>
        Layers(s.Thump(200f, 110f, 0.1f), s.Burst(1200f, 0.012f).Level(0.4f)), pan: -0.35f, reverb: 0.3f);

    public static readonly Instrument Hat = Drum(-40f, 0.1f, s => Cymbal(s, 7000f, 0.018f), pan: 0.3f);

    public static readonly Instrument OpenHat = Drum(-37f, 0.3f, s => Cymbal(s, 6500f, 0.08f), pan: 0.3f);

    public static readonly Instrument Crash = Drum(-31f, 2f, s => Cymbal(s, 3800f, 0.45f), pan: -0.4f, reverb: 0.3f);

    public static readonly Instrument Shaker = Drum(-42f, 0.1f, s =>
        s.Noise().BandPass(6500f, 1.5f).Shape(Strike(0.02f, 0.012f)), pan: -0.5f);

    /// <summary>Marks the first bar of an eight-bar section.</summary>
    public static readonly Part OpeningCrash = Crash.Plays("x|.|.|.|.|.|.|.");

    /// <summary>Leads out of the last bar of an eight-bar section.</summary>
    public static readonly Part ClosingFill = Tom.Plays(".|.|.|.|.|.|.|........o.ox.xox");

    /// <summary>
    /// The seconds become the release, which is the drum's whole length because it is held for 0 s.
    /// Instrument.Sound fades the last quarter, 0.075 s of a 0.3 s kick, so the recipe should have
    /// mostly died by then.
    /// </summary>
    static Instrument Drum(float loudness, float seconds, Func<Synth, Wave> recipe, float pan = 0f, float reverb = 0f) =>
        new(loudness, (s, _) => recipe(s)) { IsDrum = true, Release = seconds, Pan = pan, Reverb = reverb };

    /// <summary>
    /// The bent tone's ratio of 1.483 gives overtones that fit no scale, which adds metal to the
    /// noise. A lower cut sounds like a bigger cymbal: 3800 Hz for the crash against 7000 Hz for
    /// the hat.
    /// </summary>
    static Wave Cymbal(Synth s, float lowest, float decay) =>
        Layers(s.Noise(), s.Bent(1370f, 1.483f, 7f).Shape(0.5f)).HighPass(lowest).LowPass(13000f).Shape(Strike(decay));
}
