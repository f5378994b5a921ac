/*
 * Synthesises the looping backgrounds of streets, parks, beach and sea. Each entry of All passes a
 * recipe through Place, which gives it the common loop length, looping and stereo. A recipe layers
 * two sorts of helper: continuous beds made of filtered noise or tones, and events such as horns
 * or birds, which Scatter spreads over the sound. The helpers keep no state and draw their
 * variation from the Synth they are handed.
 */
using Updraft.Content.Sounds.Synthesis;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Designs;

/// <summary>The background of each kind of place: a steady bed with small events scattered over it.</summary>
static class AmbientSounds
{
    /// <summary>
    /// Surf derives its wave period from this, and the fixed rates in Crickets rely on it too: 2
    /// chirps a second make 48 in a loop. A new length must still hold whole numbers of them, or
    /// the seam is heard.
    /// </summary>
    const float LoopSeconds = 24f;

    /// <summary>
    /// The number after the id sets the loudness of the whole loop, while the levels inside a
    /// recipe only balance its layers against each other.
    /// </summary>
    public static readonly SoundDesign[] All =
    [
        Place(SoundType.CityAmbient, -35f, s => Layers(CityHum(s, 1f), PassingCars(s, 6, 0.5f), Horns(s, 3, 0.3f), Wind(s, 0.2f))),
        Place(SoundType.CityStreetAmbient, -34f, s =>
            Layers(CityHum(s, 0.7f), PassingCars(s, 9, 0.8f), Crowd(s, 0.7f), Horns(s, 4, 0.35f))),
        Place(SoundType.FarCityAmbient, -37f, s => Layers(CityHum(s, 0.8f).LowPass(320f), Wind(s, 0.6f), Horns(s, 1, 0.12f))),
        Place(SoundType.CityPark1Ambient, -35f, s => Layers(CityHum(s, 0.3f), Leaves(s, 0.06f), Birds(s, 14, 0.3f))),
        Place(SoundType.CityPark2Ambient, -36f, s =>
            Layers(Wind(s, 0.35f), Leaves(s, 0.11f), Birds(s, 9, 0.25f), Doves(s, 0.16f), Crickets(s, 0.025f))),
        Place(SoundType.BeachAmbient, -32f, s => Layers(Surf(s, waves: 4, foam: 3200f), Wind(s, 0.15f), Gulls(s, 3, 0.35f))),
        Place(SoundType.Ocean1Ambient, -34f, s => Layers(Surf(s, waves: 5, foam: 900f), Lapping(s, 0.4f), Gulls(s, 2, 0.25f))),
        Place(SoundType.Ocean2Ambient, -33f, s => Layers(Surf(s, waves: 3, foam: 1400f), Wind(s, 0.6f), Lapping(s, 0.15f))),
    ];

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    public static Wave Bubble(Synth s)
    {
        // Drawn once and kept, so that the end of the glide stays in proportion to its start: 1000
        // Hz rises to 1700 Hz.
        var hertz = s.Between(350f, 1300f);
        return s.Sine(Through((0f, hertz), (0.06f, hertz * 1.7f))).Shape(Strike(0.014f, 0.003f));
    }

    static SoundDesign Place(string id, float loudness, Func<Synth, Wave> recipe) =>
        new(id, LoopSeconds, loudness, recipe) { Loops = true, IsStereo = true };

    /// <summary>
    /// A deep rumble with a faint, brighter noise over it; the slow wander acts on their sum, so
    /// both swell together.
    /// </summary>
    static Wave CityHum(Synth s, float level) =>
        s.Noise().LowPass(170f).Add(s.Noise().LowPass(1100f).Shape(0.16f)).Shape(s.Wander(0.4f, 0.2f)).Level(level);

    static Wave Wind(Synth s, float level)
    {
        // One contour drives both pitch and loudness, so a stronger gust is also a brighter one:
        // at 1 the band is centred on 480 Hz, at 1.5 on 720 Hz.
        var gusts = s.Wander(0.35f, 0.55f);
        return s.Noise().BandPass(gusts * 480f, 1.8f).LowPass(2200f).Shape(gusts).Level(level);
    }

    /// <summary>
    /// The slow wander is the breeze and the fast one the flutter; multiplied, they make the
    /// flutter die down with the breeze.
    /// </summary>
    static Wave Leaves(Synth s, float level) =>
        s.Noise().BandPass(3400f, 0.6f).LowPass(7000f).Shape(s.Wander(0.3f, 0.7f) * s.Wander(13f, 0.25f)).Level(level);

    static Wave PassingCars(Synth s, int count, float level) => s.Scatter(count, 4f, car =>
    {
        // The note drops by 14 percent between 1.4 and 2.6 seconds, as 100 Hz to 86 Hz, around the
        // moment at 2 seconds when the car is loudest. That is the Doppler fall of a passing car,
        // so the times must move together with both swells.
        var note = car.Between(60f, 105f);
        var engine = car.Saw(Through((1.4f, note), (2.6f, note * 0.86f))).LowPass(260f).Level(0.4f);
        var tyres = car.Noise().BandPass(Swell(2f, 4f) * 600f + 350f, 0.9f).LowPass(2600f).Level(1f);
        return Layers(engine, tyres).Shape(Swell(2f, 4f));
    }).Level(level);

    static Wave Horns(Synth s, int count, float level) => s.Scatter(count, 2f, horn =>
    {
        // The second tone lies four semitones above the first, as 400 Hz and 504 Hz, like a
        // two-tone car horn.
        var note = horn.Between(330f, 440f);
        return Layers(horn.Saw(note), horn.Saw(note * 1.26f)).LowPass(1300f)
            .Shape(Hold(0.02f, horn.Between(0.15f, 0.5f), 0.05f)).Reverb(1.6f, 1.2f);
    }).Level(level);

    /// <summary>
    /// Pitch, filter and loudness wander separately for each talker, which suggests syllables
    /// without any words.
    /// </summary>
    static Wave Crowd(Synth s, float level) => s.Scatter(70, 1.2f, talker =>
        talker.Saw(talker.Wander(5f, 0.18f) * talker.Between(100f, 230f)).BandPass(talker.Wander(7f, 0.55f) * 750f, 3f)
            .Shape(talker.Wander(8f, 1f) * Swell(0.5f, 1.2f))).LowPass(1800f).Reverb(1.2f, 1.5f).Level(level);

    static Wave Birds(Synth s, int count, float level) => s.Scatter(count, 1.3f, bird =>
    {
        // The chirp's times are divided by the rate so that it fits its period: at 10 a second it
        // runs for 0.07 of every 0.1 seconds, and the gap left over separates the chirps.
        var rate = bird.Between(5f, 13f);
        var note = bird.Between(2500f, 4200f);
        var chirp = Through((0f, bird.About(note, 0.3f)), (0.3f / rate, note), (0.7f / rate, bird.About(note, 0.35f)));
        var phrase = Hold(0.15f, bird.Between(0.3f, 0.7f), 0.15f);
        return bird.Sine(Pulsing(rate, chirp) * bird.Wander(3f, 0.08f))
            .Shape(Pulsing(rate, Swell(0.2f / rate, 0.7f / rate)) * phrase).Reverb(0.7f, 0.4f);
    }).Level(level);

    static Wave Doves(Synth s, float level) => s.Scatter(3, 2f, dove =>
    {
        // The same contour raises the pitch by up to about 70 Hz and opens the loudness, so each
        // coo is highest where it is loudest.
        var coo = Pulsing(2f, Swell(0.12f, 0.42f));
        return dove.Bent(coo * 70f + dove.About(430f), 1f, 0.3f).Shape(coo * Hold(0.1f, 1.4f, 0.1f)).Reverb(0.9f, 0.5f);
    }).Level(level);

    static Wave Crickets(Synth s, float level) =>
        s.Sine(s.About(4700f)).Shape(Wobble(32f, 1f) * Pulsing(2f, Swell(0.08f, 0.22f)) * s.Wander(0.3f, 0.9f)).Level(level);

    // Waves break at the same moment in both ears, and a whole number of times in a loop.
    static Wave Surf(Synth s, int waves, float foam)
    {
        // Four waves give a period of 6 seconds: the break peaks at 1.8 seconds and the draining
        // hiss at 3.3, so the hiss follows the break. The added 0.4 and 420 Hz keep the water
        // murmuring between waves.
        var period = LoopSeconds / waves;
        var breaking = Pulsing(1f / period, Swell(period * 0.3f, period)) * s.Wander(0.25f, 0.3f);
        var draining = Pulsing(1f / period, Swell(period * 0.55f, period));
        return Layers(
            s.Noise().LowPass(breaking * foam * 0.6f + 420f).Shape(breaking + 0.4f).Level(1f),
            s.Noise().BandPass(foam * 1.4f, 0.6f).Shape(draining * s.Wander(25f, 0.25f)).Level(0.25f),
            s.Noise().LowPass(130f).Level(0.4f));
    }

    static Wave Lapping(Synth s, float level) => Layers(
        s.Scatter(22, 0.7f, lap => lap.Noise().BandPass(lap.Wander(16f, 0.5f) * 650f, 4f).Shape(Swell(0.15f, 0.7f))).Level(1f),
        s.Scatter(60, 0.06f, Bubble).Level(0.25f)).Level(level);

    static Wave Gulls(Synth s, int count, float level) => s.Scatter(count, 2.2f, gull =>
    {
        // The mew's contours end by 0.28 seconds, which still fits the shortest period, 1 / 3.4 or
        // about 0.29 seconds. A faster rate would cut them off.
        var rate = gull.Between(2.4f, 3.4f);
        var mew = Pulsing(rate, Through((0f, 0.8f), (0.05f, 1.1f), (0.28f, 0.78f))) * gull.About(1250f, 0.15f);
        return gull.Saw(mew * gull.Wander(90f, 0.02f)).BandPass(2300f, 1.6f)
            .Shape(Pulsing(rate, Swell(0.05f, 0.27f)) * Hold(0.01f, 0.5f, 1f)).Reverb(0.9f, 0.4f);
    }).Level(level);
}
