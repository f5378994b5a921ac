/*
 * Synthesises short contact sounds: footsteps, blows to bodies, damage to cars, knocks on props,
 * sparks and gushing water. Most recipes layer a low thump for mass, a noise burst for the contact
 * and sometimes a ring for the material. BodyBlow and Dent are shared by several sounds and tuned
 * by their arguments. Random spreads in the recipes let the takes of one sound differ.
 */
using Updraft.Content.Sounds.Synthesis;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Designs;

/// <summary>Things hitting things: bodies, cars, props, and feet on the ground.</summary>
static class ImpactSounds
{
    public static readonly SoundDesign Footstep = new(SoundType.MoveHuman, 0.2f, -28f, Step) { Takes = 6 };

    public static readonly SoundDesign[] Hits =
    [
        new(SoundType.HitMeleeBody, 0.3f, -24f, s => BodyBlow(s, weight: 190f, slap: 1500f, decay: 0.04f)) { Takes = 4 },
        new(SoundType.HitBulletBody, 0.2f, -26f, s => BodyBlow(s, weight: 280f, slap: 2400f, decay: 0.022f)) { Takes = 4 },
        new(SoundType.HitBodyToBody, 0.35f, -25f, s => BodyBlow(s, weight: 140f, slap: 600f, decay: 0.055f)) { Takes = 3 },
        new(SoundType.HitShotgunBody, 0.35f, -24f, Pellets) { Takes = 3 },
        new(SoundType.HitLaserBody, 0.4f, -26f, Scorch) { Takes = 3 },
        new(SoundType.HitCarLight, 0.6f, -23f, s => Dent(s, decay: 0.05f)) { Takes = 4 },
        new(SoundType.HitCarHard, 1.4f, -17f, Crash) { Takes = 3 },
        new(SoundType.MetalHit, 0.9f, -22f, Clang) { Takes = 3 },
        new(SoundType.PlasticHit, 0.45f, -25f, Clatter) { Takes = 3 },
        new(SoundType.ElectricSpark, 0.9f, -27f, Arc) { Takes = 3 },
        new(SoundType.WaterStream, 4f, -29f, Gush),
    ];

    /// <summary>
    /// The second burst comes roughly 0.055 seconds after the first, so that heel and toe are heard
    /// as one step in two parts.
    /// </summary>
    static Wave Step(Synth s) => Layers(
        s.Thump(s.About(170f, 0.15f), 90f, 0.016f).Level(0.7f),
        s.Burst(s.About(900f, 0.25f), 0.012f, 1.2f).Level(1f),
        s.Burst(s.About(1900f, 0.25f), 0.02f).Delay(s.About(0.055f, 0.25f)).Level(0.35f),
        s.Crackle(Strike(0.04f) * 900f).BandPass(4200f).Level(0.15f)).LowPass(6000f);

    /// <summary>
    /// Everything scales from the three arguments. With weight 190, slap 1500 and decay 0.04, the
    /// thump falls to 66.5 Hz, the slap lasts only 0.014 and the result is cut above 6000 Hz, so a
    /// duller slap also dulls the whole blow.
    /// </summary>
    static Wave BodyBlow(Synth s, float weight, float slap, float decay) => Layers(
        s.Thump(s.About(weight, 0.15f), weight * 0.35f, decay).Level(1f),
        s.Burst(s.About(slap, 0.2f), decay * 0.35f).Level(0.9f),
        s.Burst(weight * 2f, decay, 1.2f).Level(0.7f)).Drive(2f).LowPass(slap * 4f);

    /// <summary>
    /// One blow carries the weight, and six tiny bursts crowded into its first 0.13 seconds make it
    /// a spread of shot.
    /// </summary>
    static Wave Pellets(Synth s) => Layers(
        BodyBlow(s, weight: 200f, slap: 1800f, decay: 0.04f),
        s.At(0f, 0.13f, spray => spray.Scatter(6, 0.04f, pellet => pellet.Burst(pellet.About(1700f, 0.4f), 0.008f, 2f))));

    static Wave Scorch(Synth s) => Layers(
        s.Bent(Glide(s.About(900f), 180f, 0.03f), 1.41f, 2.5f).Shape(Strike(0.035f)).Level(1f),
        s.Noise().BandPass(5200f).Shape(Strike(0.09f, 0.01f) * s.Wander(120f, 0.8f)).Level(0.6f));

    /// <summary>
    /// The ring's ratios are not whole numbers, so it sounds like sheet metal and not like a note.
    /// Thump and ring outlast the noise: a decay of 0.05 gives them 0.06 and 0.08.
    /// </summary>
    static Wave Dent(Synth s, float decay) => Layers(
        s.Thump(s.About(150f), 55f, decay * 1.2f).Level(0.9f),
        s.Ring(s.About(210f, 0.2f), decay * 1.6f, 1f, 1.52f, 2.23f, 3.11f, 4.37f, 6.2f).Level(0.7f),
        s.Burst(s.About(1100f, 0.2f), decay, 0.6f).Shape(s.Wander(110f, 0.9f)).Level(1f)).Drive(2f).Reverb(0.5f, 0.15f);

    /// <summary>
    /// Builds on a longer Dent. The 0.0023 second echo is too short to be heard as a repeat and
    /// colours the crackle with a metallic pitch near 435 Hz.
    /// </summary>
    static Wave Crash(Synth s) => Layers(
        Dent(s, decay: 0.11f).Level(1f),
        s.Crackle(Strike(0.12f) * 1500f).BandPass(s.About(1500f), 2f).Echo(0.0023f, 0.7f).Level(0.6f),
        s.Scatter(26, 0.12f, shard => shard.Ring(shard.Between(3200f, 7000f), 0.025f, 1f, 1.47f)).Shape(Strike(0.35f)).Level(0.25f));

    /// <summary>
    /// The first two partials lie 2 percent apart and beat against each other, about 8.6 times a
    /// second at 430 Hz, which makes the metal shimmer.
    /// </summary>
    static Wave Clang(Synth s) => Layers(
        s.Ring(s.About(430f, 0.2f), 0.22f, 1f, 1.02f, 2.32f, 2.76f, 4.25f, 5.4f, 8.93f).Level(1f),
        s.Burst(3000f, 0.01f).Level(0.9f),
        s.Thump(180f, 90f, 0.03f).Level(0.5f));

    static Wave Clatter(Synth s) => Layers(
        s.Ring(s.About(260f, 0.2f), 0.03f, 1f, 1.9f, 3.2f, 4.7f).Level(1f),
        s.Burst(s.About(1600f), 0.012f, 1.5f).Level(0.8f)).Echo(s.About(0.12f, 0.2f), 0.3f);

    /// <summary>
    /// The high-pass removes the 100 Hz fundamental and leaves its upper harmonics, a thin
    /// electrical buzz.
    /// </summary>
    static Wave Arc(Synth s) => Layers(
        s.Pulse(100f, 0.1f).HighPass(700f).Shape(s.Wander(28f, 1f)).Level(0.6f),
        s.Crackle(s.Wander(14f, 1f) * 700f).BandPass(4500f).Level(1f),
        s.Burst(3500f, 0.02f).Level(0.8f)).Drive(2f).Shape(Strike(0.25f));

    /// <summary>
    /// This sound does not loop, so the outer Hold brings the water in quickly and fades it towards
    /// the end of its four seconds.
    /// </summary>
    static Wave Gush(Synth s) => Layers(
        s.Noise().BandPass(3000f, 0.6f).Shape(s.Wander(22f, 0.3f)).Level(1f),
        s.Noise().LowPass(450f).Shape(s.Wander(13f, 0.5f)).Level(0.5f),
        s.Scatter(90, 0.06f, AmbientSounds.Bubble).Level(0.3f)).Shape(Hold(0.06f, 2.4f, 1.6f));
}
