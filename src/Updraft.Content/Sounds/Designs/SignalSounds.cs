/*
 * Synthesises the interface sounds, the jingles and the looping warnings about the player's
 * condition. Jingles go through Run, which turns note names into pitches and plays each on an
 * instrument, a function from a synth and a frequency to a wave, such as Chime or the result of
 * Horn. The remaining recipes shape noise, thumps and rings directly, and borrow Clack from the
 * weapon sounds and Bubble from the ambient ones.
 */
using Updraft.Content.Sounds.Synthesis;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Designs;

/// <summary>What the game tells the player directly: clicks, pick-ups, jingles and warnings. All in the key of C.</summary>
static class SignalSounds
{
    public static readonly SoundDesign[] Interface =
    [
        new(SoundType.ButtonClick, 0.12f, -33f, s => Tick(s, 900f)),
        new(SoundType.MenuTabSelect, 0.2f, -32f, s => Layers(Tick(s, 660f), Tick(s, 990f).Delay(0.05f))),
        new(SoundType.HitHitMark, 0.1f, -31f, s => Tick(s, 2100f)),
        new(SoundType.WeaponChooseGun, 0.35f, -30f, Draw) { Takes = 2 },
        new(SoundType.PickupAmmo, 0.45f, -27f, s => Layers(Draw(s).Level(1f), Run(s, Chime, 0.08f, "G4 C5").Level(0.35f))),
        new(SoundType.PickupMoney, 0.7f, -26f, Coins) { Takes = 2 },
        new(SoundType.PickupCollectible, 1.3f, -25f, s => Run(s, Chime, 0.06f, "C5 G5 A5 D6 E6 G6").Echo(0.18f, 0.25f)),
        new(SoundType.PickupQuest, 0.9f, -25f, s => Run(s, Chime, 0.1f, "E5 A5 C6")),
        new(SoundType.PlayerHealthpack, 1f, -26f, Healing),
        new(SoundType.QuestComplete, 2.6f, -22f, Fanfare),
        new(SoundType.QuestFail, 2.2f, -23f, Deflation),
        new(SoundType.PlayerDeath, 3.2f, -21f, Knell),
    ];

    /// <summary>
    /// The length of each loop sets its rhythm: one heartbeat in 0.8 seconds makes 75 a minute, so
    /// changing a length changes the pace.
    /// </summary>
    public static readonly SoundDesign[] Warnings =
    [
        new(SoundType.PlayerHealthLow, 0.8f, -28f, Heartbeat) { Loops = true },
        new(SoundType.PlayerStaminaLow, 2.2f, -34f, Panting) { Loops = true },
    ];

    public static readonly SoundDesign Swimming = new(SoundType.PlayerSwim, 4f, -30f, Strokes) { Loops = true };

    /// <summary>Notes one after another, so many seconds apart; at 0 they are a chord.</summary>
    static Wave Run(Synth s, Func<Synth, float, Wave> instrument, float spacing, string notes) =>
        Layers(notes.Split(' ').Select((note, index) => instrument(s, Pitch.Hertz(note)).Delay(index * spacing))).Reverb(0.9f, 0.2f);

    /// <summary>
    /// The last partial is slightly off four times the note, which gives the tone a bell's edge.
    /// </summary>
    static Wave Chime(Synth s, float hertz) => s.Ring(hertz, 0.16f, 1f, 2f, 4.02f);

    /// <summary>
    /// Returns an instrument whose notes are held for the given time and released over 0.8 of it.
    /// The two saws are detuned by 0.3 percent either way, so they beat slowly and sound like more
    /// than one player. The filter is a multiple of the note, so high and low notes are equally
    /// bright, each starting sharp and mellowing towards 1.5 times its pitch.
    /// </summary>
    static Func<Synth, float, Wave> Horn(float held) => (s, hertz) =>
        Layers(s.Saw(hertz * 0.997f), s.Saw(Wobble(5.5f, 0.004f) * hertz * 1.003f))
            .LowPass((Strike(0.4f, 0.04f) * 4f + 1.5f) * hertz).Shape(Hold(0.015f, held, held * 0.8f));

    /// <summary>
    /// Both parts follow the given pitch: at 900 Hz the thump falls from 1260 to 900 and the click
    /// on top sits at 3150.
    /// </summary>
    static Wave Tick(Synth s, float hertz) =>
        Layers(s.Thump(hertz * 1.4f, hertz, 0.016f).Level(1f), s.Burst(hertz * 3.5f, 0.003f).Level(0.5f));

    /// <summary>
    /// A rustle of cloth, then two clacks 0.12 seconds apart, the second higher and louder so that
    /// the movement seems to finish. PickupAmmo reuses it under its notes.
    /// </summary>
    static Wave Draw(Synth s) => Layers(
        s.Noise().BandPass(Glide(1200f, 3000f, 0.08f), 2f).Shape(Swell(0.06f, 0.13f)).Level(0.25f),
        WeaponSounds.Clack(s, 950f).Level(0.6f),
        WeaponSounds.Clack(s, 1350f).Delay(0.12f).Level(1f));

    static Wave Coins(Synth s) => Layers(
        Run(s, Chime, 0.07f, "G6 C7").Level(1f),
        s.At(0f, 0.3f, purse => purse.Scatter(6, 0.1f, coin => coin.Ring(coin.Between(3800f, 5600f), 0.025f, 1f, 1.6f))).Level(0.4f));

    static Wave Healing(Synth s) => Layers(
        s.Noise().BandPass(Glide(2000f, 6000f, 0.15f), 2f).Shape(Swell(0.05f, 0.35f)).Level(0.35f),
        Run(s, (take, hertz) => take.Triangle(hertz).Shape(Strike(0.15f, 0.02f)), 0.08f, "C5 E5 G5 C6").Level(1f));

    /// <summary>
    /// The run's notes start at 0, 0.13, 0.26 and 0.39 seconds, and the chord lands at 0.56, just
    /// after a fifth would have come. Chord, chimes and drum share that delay and must be moved
    /// together.
    /// </summary>
    static Wave Fanfare(Synth s) => Layers(
        Run(s, Horn(0.09f), 0.13f, "G4 A4 C5 D5").Level(0.6f),
        Run(s, Horn(0.8f), 0f, "C3 G3 E4 C5 E5").Delay(0.56f).Level(1f),
        Run(s, Chime, 0.07f, "C6 E6 G6 C7").Delay(0.56f).Level(0.3f),
        Layers(s.Thump(150f, 65f, 0.15f).Level(0.5f), s.Burst(7000f, 0.4f).Level(0.15f)).Delay(0.56f));

    /// <summary>
    /// Mirrors Fanfare downwards: three falling notes at 0, 0.26 and 0.52 seconds, then a chord at
    /// 0.8 whose Eb makes it minor where Fanfare's E makes it major.
    /// </summary>
    static Wave Deflation(Synth s) => Layers(
        Run(s, Horn(0.16f), 0.26f, "G4 F4 D4").Level(0.7f),
        Run(s, Horn(0.6f), 0f, "C3 G3 Eb4").Delay(0.8f).Level(1f),
        s.Thump(110f, 50f, 0.18f).Delay(0.8f).Level(0.5f)).LowPass(1700f);

    /// <summary>
    /// The saw slides from about G4 down to C2 while its filter closes, so it darkens as it sinks
    /// and ends in tune with the C of the bell.
    /// </summary>
    static Wave Knell(Synth s) => Layers(
        s.Thump(130f, 40f, 0.35f).Level(0.8f),
        s.Ring(Pitch.Hertz("C3"), 1f, 1f, 2f, 2.38f, 3f, 4.2f).Level(0.8f),
        s.Saw(Glide(392f, 65f, 0.7f)).LowPass(Glide(2400f, 200f, 0.6f), 2f).Shape(Strike(0.8f, 0.03f)).Level(0.5f))
        .Reverb(2.2f, 0.35f);

    // Overdriven, so that small speakers have harmonics to show it by.
    static Wave Heartbeat(Synth s) =>
        Layers(s.Thump(105f, 55f, 0.045f).Delay(0.28f), s.Thump(125f, 65f, 0.035f).Delay(0.5f).Level(0.7f)).Drive(2f).LowPass(400f);

    static Wave Panting(Synth s)
    {
        // Two noise bands stand for the resonances of a mouth, and moving them tells the breath in
        // from the lower, louder breath out.
        Wave Breath(float low, float high, float peak, float end) =>
            Layers(s.Noise().BandPass(s.About(low), 4f), s.Noise().BandPass(s.About(high), 6f)).Shape(Swell(peak, end));

        Wave InAndOut() =>
            Layers(Breath(1100f, 2300f, 0.22f, 0.36f).Level(0.55f), Breath(720f, 1300f, 0.08f, 0.5f).Delay(0.4f).Level(1f));

        // The two breaths start 1.1 seconds apart, half of the 2.2 second loop, so the gap across
        // the seam is the same: 1.35 + 1.1 is 0.25 into the next round.
        return Layers(InAndOut().Delay(0.25f), InAndOut().Delay(1.35f)).LowPass(4000f);
    }

    static Wave Strokes(Synth s)
    {
        // One stroke a second makes four in the loop. The same contour opens the filter and the
        // loudness, and the constants added to it keep some water audible between strokes.
        var stroke = Pulsing(1f, Swell(0.2f, 0.9f));
        return Layers(
            s.Noise().BandPass(stroke * 1500f + 500f, 0.9f).Shape((stroke + 0.12f) * s.Wander(30f, 0.6f)).LowPass(6000f).Level(1f),
            s.Noise().BandPass(s.Wander(14f, 0.5f) * 380f, 4f).Shape(stroke + 0.3f).Level(0.6f),
            s.Scatter(50, 0.06f, AmbientSounds.Bubble).Level(0.3f));
    }
}
