/*
 * Describes weapon and gear sounds as tables of designs, each with an id, a length, a loudness and
 * a recipe that runs only when it is given a Synth. The recipes stack short layers of noise,
 * thumps and tones, then distort them or add echo and reverb to the sum. Gunshot, Laser and Rocket
 * take numbers, so several weapons share one recipe, while Clack and Puff are building blocks for
 * other recipes. A design's length must cover its latest delayed layer as well as the tail.
 */
using Updraft.Content.Sounds.Synthesis;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Sounds.Synthesis.Contour;
using static Updraft.Content.Sounds.Synthesis.Synth;

namespace Updraft.Content.Sounds.Designs;

/// <summary>Shots, launches and blasts. A shot is a crack, a body, a thump and a tail off the buildings.</summary>
static class WeaponSounds
{
    /// <summary>
    /// The figures passed to a shared recipe set the size of the weapon: a lower body and thump
    /// make a heavier gun, and a longer decay a slower one.
    /// </summary>
    public static readonly SoundDesign[] Shots =
    [
        new(SoundType.AttackPistolNormal, 0.7f, -19f, s => Gunshot(s, body: 1300f, thump: 210f, decay: 0.028f)) { Takes = 4 },
        new(SoundType.AttackRifleNormalSingle, 0.7f, -18f, s => Gunshot(s, body: 850f, thump: 170f, decay: 0.034f)) { Takes = 5 },
        new(SoundType.AttackHelicopterMachineGun, 0.5f, -19.5f, s => Gunshot(s, body: 520f, thump: 140f, decay: 0.024f)) { Takes = 4 },
        new(SoundType.AttackShotgunNormal, 1.1f, -17.5f, Shotgun) { Takes = 3 },
        new(SoundType.AttackPistolLaser, 0.45f, -20f, s => Laser(s, from: 3400f, to: 420f, decay: 0.06f)) { Takes = 3 },
        new(SoundType.AttackRifleLaserSingle, 0.8f, -19f, s => Laser(s, from: 2600f, to: 130f, decay: 0.12f)) { Takes = 3 },
        new(SoundType.AttackRifleLaserAutomatic, 0.3f, -22f, s => Laser(s, from: 2900f, to: 560f, decay: 0.035f)) { Takes = 4 },
        new(SoundType.AttackLauncherGrenade, 0.7f, -18f, GrenadeTube) { Takes = 2 },
        new(SoundType.AttackLauncherRocket, 1.6f, -16f, s => Rocket(s, roar: 1500f)) { Takes = 2 },
        new(SoundType.AttackHelicopterLauncher, 1.3f, -17f, s => Rocket(s, roar: 2600f)) { Takes = 2 },
    ];

    public static readonly SoundDesign Explosion = new(SoundType.AttackExplosionFire, 3f, -14f, Blast) { Takes = 3 };

    public static readonly SoundDesign[] Handling =
    [
        new(SoundType.AttackMelee, 0.3f, -27f, Swing) { Takes = 4 },
        new(SoundType.AttackAerostatShootRope, 0.6f, -23f, RopeShot) { Takes = 2 },
        new(SoundType.AttackAerostatInflate, 0.9f, -25f, Inflating) { Takes = 3 },
        new(SoundType.AttackAerostatBurst, 0.6f, -22f, Pop) { Takes = 3 },
        new(SoundType.WeaponReload, 0.9f, -30f, Reload) { Takes = 2 },
    ];

    /// <summary>Two bits of steel meeting.</summary>
    public static Wave Clack(Synth s, float hertz) => Layers(
        s.Burst(s.About(hertz * 2f), 0.006f).Level(1f),
        s.Ring(s.About(hertz), 0.02f, 1f, 1.7f, 2.9f).Level(0.6f),
        s.Thump(320f, 180f, 0.014f).Level(0.5f));

    /// <summary>
    /// Body and thump are in hertz and decay is in seconds; the other times in the report and the
    /// tail's fade scale with decay. For the pistol the body's burst falls from about 2600 Hz to
    /// 780 Hz, and the thump from about 210 Hz to 63 Hz.
    /// </summary>
    static Wave Gunshot(Synth s, float body, float thump, float decay)
    {
        var report = Layers(
            s.Noise().HighPass(2500f).Shape(Strike(0.006f, 0.0003f)).Level(0.8f),
            s.Burst(Glide(s.About(body * 2f), body * 0.6f, decay), s.About(decay), 0.6f).Level(1f),
            s.Thump(s.About(thump), thump * 0.3f, decay * 1.2f).Level(0.7f));
        // The tail stays out of the drive below, so it remains a soft wash behind the distorted
        // report. Its filter closes from three times the body, 3900 Hz for the pistol, to 350 Hz.
        var tail = s.Noise().LowPass(Glide(body * 3f, 350f, 0.15f)).Shape(Strike(decay * 5f, 0.015f)).Level(0.2f);
        return Layers(report.Drive(2.5f), tail).Echo(s.About(0.11f, 0.2f), 0.1f).Reverb(0.8f, 0.2f);
    }

    /// <summary>
    /// The slide is worked after the shot, at 0.48 s and 0.62 s. The second clack ends by 0.74 s,
    /// well inside the design's 1.1 s.
    /// </summary>
    static Wave Shotgun(Synth s) => Layers(
        Gunshot(s, body: 600f, thump: 150f, decay: 0.06f).Level(1f),
        s.At(0.48f, 0.12f, slide => Clack(slide, 900f)).Level(0.22f),
        s.At(0.62f, 0.12f, slide => Clack(slide, 1250f)).Level(0.28f));

    static Wave Laser(Synth s, float from, float to, float decay)
    {
        // Made once and shared by the layers below, so that they fall together. The saw runs an
        // octave under it, and the saw's filter at twice the dive is four times the saw's own
        // pitch.
        var dive = Glide(s.About(from), s.About(to), decay * 0.6f);
        return Layers(
            s.Bent(dive, 0.51f, Strike(decay) * 3f).Shape(Strike(decay)).Level(1f),
            s.Saw(dive * 0.5f).LowPass(dive * 2f, 3f).Shape(Strike(decay)).Level(0.5f),
            s.Burst(6000f, 0.008f).Level(0.5f),
            s.Thump(220f, 70f, decay * 0.5f).Level(0.5f)).Echo(0.07f, 0.2f).Reverb(0.5f, 0.15f);
    }

    static Wave GrenadeTube(Synth s) => Layers(
        s.Thump(s.About(330f), 85f, 0.07f).Level(1f),
        s.Burst(Glide(260f, 620f, 0.05f), 0.06f, 6f).Level(0.8f),
        s.Burst(2400f, 0.012f).Level(0.5f),
        s.At(0.22f, 0.12f, drum => Clack(drum, 800f)).Level(0.2f)).Drive(1.5f).Reverb(0.6f, 0.2f);

    /// <summary>
    /// Roar sets only the band of the main hiss, which sinks from 1.6 times that figure to 0.3
    /// times: about 2400 Hz to 450 Hz at 1500. The other layers are the same for every launcher.
    /// </summary>
    static Wave Rocket(Synth s, float roar) => Layers(
        s.Thump(170f, 50f, 0.08f).Level(0.9f),
        s.Burst(1400f, 0.03f).Level(0.9f),
        s.Noise().BandPass(Glide(s.About(roar) * 1.6f, roar * 0.3f, 0.4f), 1.3f).Shape(Strike(0.33f, 0.07f)).Level(0.9f),
        s.Noise().LowPass(320f).Shape(Strike(0.3f, 0.03f) * s.Wander(45f, 0.6f)).Level(0.7f),
        s.Crackle(Strike(0.4f) * 900f).BandPass(2500f).Shape(Strike(0.5f)).Level(0.3f)).Drive(1.6f).Reverb(1f, 0.2f);

    static Wave Blast(Synth s)
    {
        // The fireball is mixed first because it alone goes through the drive. The rumble and the
        // crackle join it afterwards and stay undistorted, and one reverb covers them all.
        var fireball = Layers(
            s.Noise().Shape(Strike(0.02f)).Level(0.6f),
            s.Noise().LowPass(Glide(s.About(4200f), 260f, 0.16f)).Shape(Strike(0.4f, 0.004f) * s.Wander(24f, 0.4f)).Level(1f),
            s.Thump(s.About(110f), 36f, 0.28f).Level(0.5f));
        return Layers(
            fireball.Drive(3f),
            s.Noise().LowPass(170f).Shape(Strike(0.7f, 0.12f) * s.Wander(9f, 0.5f)).Level(0.5f),
            s.Crackle(Strike(0.5f, 0.3f) * 160f).BandPass(1900f, 2f).Shape(Strike(1f)).Level(0.2f)).Reverb(1.8f, 0.25f);
    }

    static Wave Swing(Synth s)
    {
        // One curve moves both the filter and the loudness, so the swish is brightest when it is
        // loudest. The added 280 Hz keeps the filter off zero when the curve is at 0; at 1 the
        // centre is near 1580 Hz.
        var passing = Swell(s.About(0.09f, 0.2f), 0.26f);
        return s.Noise().BandPass(passing * s.About(1300f, 0.25f) + 280f, 2.2f).LowPass(4000f).Shape(passing);
    }

    /// <summary>
    /// A thump starts it, noise sweeps upward as the rope flies out, and a wobbling twang enters at
    /// 0.14 s.
    /// </summary>
    static Wave RopeShot(Synth s) => Layers(
        s.Thump(520f, 160f, 0.025f).Level(0.9f),
        s.Noise().BandPass(Glide(900f, 3200f, 0.12f), 3f).Shape(Swell(0.07f, 0.3f) * Wobble(55f, 0.5f)).Level(0.7f),
        s.Triangle(Glide(130f, s.About(240f), 0.05f) * Wobble(17f, 0.06f)).Shape(Strike(0.1f, 0.004f)).Delay(0.14f).Level(0.55f));

    /// <summary>Three puffs, each higher than the last, and the squeak of stretched rubber.</summary>
    static Wave Inflating(Synth s) => Layers(
        Puff(s, 900f),
        Puff(s, 1300f).Delay(0.18f),
        Puff(s, 1900f).Delay(0.36f),
        s.Triangle(Glide(s.About(240f), s.About(880f), 0.45f) * Wobble(13f, 0.05f)).Shape(Swell(0.5f, 0.85f)).Level(0.6f));

    /// <summary>
    /// The 0.18 s that ends this swell is also the step between the puffs in Inflating, so change
    /// the two together.
    /// </summary>
    static Wave Puff(Synth s, float hertz) => s.Noise().BandPass(s.About(hertz), 2f).Shape(Swell(0.06f, 0.18f)).Level(0.7f);

    static Wave Pop(Synth s) => Layers(
        s.Noise().HighPass(700f).Shape(Strike(0.014f)).Level(1f),
        s.Thump(s.About(430f), 110f, 0.035f).Level(0.9f),
        s.Noise().BandPass(1500f, 2f).Shape(Strike(0.07f) * Wobble(38f, 0.8f)).Delay(0.02f).Level(0.25f)).Drive(2f).Reverb(0.5f, 0.15f);

    /// <summary>
    /// The clacks fall at 0, 0.36, 0.58 and 0.68 s, so the design's 0.9 s leaves the last one about
    /// 0.2 s to ring.
    /// </summary>
    static Wave Reload(Synth s) => Layers(
        Clack(s, 1500f).Level(0.5f),
        s.Noise().BandPass(2400f, 3f).Shape(Swell(0.12f, 0.22f)).Level(0.15f),
        Clack(s, 700f).Delay(0.36f).Level(1f),
        Clack(s, 1100f).Delay(0.58f).Level(0.6f),
        Clack(s, 1400f).Delay(0.68f).Level(0.9f));
}
