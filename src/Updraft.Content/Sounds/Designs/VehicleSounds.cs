/*
 * Synthesises tyre screech, door slam, police siren and helicopter rotor. Each public design pairs
 * its playback settings with a private recipe; all but the door loop. The loops repeat at rates
 * tied to their lengths, so a change to either must keep the cycles whole.
 */
using Updraft.Content.Sounds.Synthesis;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Designs;

/// <summary>What vehicles make besides an engine note. Every repeating rate fits its loop a whole number of times.</summary>
static class VehicleSounds
{
    /// <summary>
    /// Makes 28 beats in the rotor's two seconds; each rhythmic layer there derives its rate from
    /// this, so they stay in step.
    /// </summary>
    const float BladeBeatsPerSecond = 14f;

    public static readonly SoundDesign Tyres = new(SoundType.CarBrake, 2f, -25f, Screech) { Loops = true };

    public static readonly SoundDesign Door = new(SoundType.CarEnter, 0.6f, -24f, DoorSlam) { Takes = 2 };

    public static readonly SoundDesign[] FarCarrying =
    [
        new(SoundType.CarCopSiren, 4f, -23f, Siren) { Loops = true },
        new(SoundType.HelicopterBlades, 2f, -22f, Rotor) { Loops = true },
    ];

    static Wave Screech(Synth s) => Layers(
        s.Bent(s.Wander(38f, 0.035f) * 1180f, 1f, 0.9f).Shape(s.Wander(17f, 0.4f)).Level(0.8f),
        s.Sine(s.Wander(47f, 0.04f) * 1530f).Shape(s.Wander(11f, 0.6f)).Level(0.45f),
        s.Noise().BandPass(1700f, 2.5f).LowPass(3500f).Level(0.7f),
        s.Noise().LowPass(400f).Level(0.6f));

    /// <summary>
    /// A latch click, then the heavy thud at 0.2 seconds, with the lock catching 0.015 seconds
    /// after it.
    /// </summary>
    static Wave DoorSlam(Synth s) => Layers(
        WeaponSounds.Clack(s, 1300f).Level(0.3f),
        Layers(s.Thump(s.About(140f), 62f, 0.05f).Level(1f), s.Burst(420f, 0.03f).Level(0.9f)).Delay(0.2f),
        WeaponSounds.Clack(s, 850f).Delay(0.215f).Level(0.45f));

    // Averages 1000 Hz over its four seconds, so the wave itself also comes round in step.
    static Wave Siren(Synth s)
    {
        // Climbs from 650 to about 1350 Hz in 1.4 seconds and sinks back over the remaining 2.6,
        // one wail per loop.
        var wail = Pulsing(0.25f, Swell(1.4f, 4f)) * 700f + 650f;
        return s.Pulse(wail, 0.42f).BandPass(1400f, 0.9f).LowPass(4200f).Reverb(0.6f, 0.12f);
    }

    /// <summary>
    /// The 55 Hz high-pass drops the saw's 14 Hz fundamental, leaving mainly the harmonics from 56
    /// to 126 Hz as the throb.
    /// </summary>
    static Wave Rotor(Synth s) => Layers(
        s.Noise().BandPass(380f, 0.7f).Shape(Pulsing(BladeBeatsPerSecond, Strike(0.013f, 0.003f)))
            .LowPass(1800f).Drive(1.5f).Level(1f),
        s.Saw(BladeBeatsPerSecond).LowPass(130f, 2f).HighPass(55f).Level(0.6f),
        s.Saw(BladeBeatsPerSecond * 6f).LowPass(700f).Level(0.12f),
        s.Noise().BandPass(1500f, 0.7f).Shape(Wobble(BladeBeatsPerSecond, 0.5f)).Level(0.13f),
        s.Bent(2900f, 0.5f, 0.6f).Level(0.015f));
}
