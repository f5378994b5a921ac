using Updraft.Content.Sounds;
using Updraft.Content.Sounds.Synthesis;
using Updraft.Content.Vehicles;
using Updraft.Engine.Audio;
using Updraft.Engine.Hosting;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Actors.Driving;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Game.Tests.App.Sound;

/// <summary>How the game's sounds stand against each other, as the player hears them through the mixer.</summary>
public sealed class BalanceTests
{
    // A steady tone above nearly everything the game plays rides along with the music, so that what the final limiter takes off
    // the music can be read from it, a twentieth of a second at a time.
    const float PilotHertz = 20_000f;
    const float PilotAmplitude = 0.02f;
    const float ReadingSeconds = 0.05f;
    const float LargestDip = 3f;

    // What the pilot reads on its own, with a margin; the music at full is several decibels above it.
    const float PilotAlone = -31f;

    // The song is rendered in the background: the quiet start waits until a block of the mix peaks well above the pilot.
    const int MusicProbeSamples = 512;

    const int FightFrames = 6 * 60;
    const int QuietFrames = 30;
    const int QuietReadings = 6;

    /// <summary>Heard one at a time at the default sliders, loudest first; each must stand clearly above the next.</summary>
    static readonly (string Sound, float Margin)[] Order =
    [
        (SoundType.AttackExplosionFire, 3f),
        (SoundType.AttackPistolNormal, 3f),
        (SoundType.HitMeleeBody, 3f),
        (SoundType.MoveHuman, 3f),
        (SoundType.ButtonClick, 0f),
    ];

    [Fact]
    public void AnExplosionOutdoesAShotAPunchAFootstepAndTheInterfaceWhileTheFanfareStaysUnderTheGuns()
    {
        var levels = Heard([.. Order.Select(entry => entry.Sound), SoundType.QuestComplete, SoundType.CityStreetAmbient]);

        for (var i = 1; i < Order.Length; i++)
        {
            var (louder, quieter) = (Order[i - 1], Order[i]);
            var message = $"{louder.Sound} {levels[i - 1]:0.0}, {quieter.Sound} {levels[i]:0.0}";
            Assert.True(levels[i - 1] - levels[i] >= louder.Margin, message);
        }

        Assert.InRange(levels[Order.Length], levels[Order.Length - 1], levels[1] - 2f);
        Assert.True(levels[3] - levels[^1] >= 4f, $"a footstep at {levels[3]:0.0} over the street at {levels[^1]:0.0}");
    }

    /// <summary>Every car's top gear at full revs, played as the driving code plays it, then the tyres and the music.</summary>
    [Fact]
    public void EnginesAtFullRevsTheTyresAndTheMusicSitUnderGunfire()
    {
        var topGears = VehicleCatalogue.All.OfType<CarInfo>()
            .Select(car => car.GearSoundSettings[^1])
            .DistinctBy(gear => gear.Sound);
        List<Playing> sounds =
        [
            new(SoundType.AttackRifleNormalSingle),
            .. topGears.Select(gear => new Playing(gear.Sound, gear.PitchMax, DrivingSounds.EngineVolumeAt(gear.PitchMax))),
            new(SoundType.CarBrake),
            new(SoundType.MenuMusic),
        ];

        var levels = Heard([.. sounds]);
        Assert.All(levels.Skip(1).Zip(sounds.Skip(1)), heard =>
            Assert.True(levels[0] - heard.First >= 4f, $"{heard.Second.Type} at {heard.First:0.0}, a shot at {levels[0]:0.0}"));
    }

    [Fact]
    public void AGunfightWithEverySliderAtFullTakesLittleOffTheMusic()
    {
        var speaker = new Speaker();
        using var game = new TestGame(new Host { Audio = speaker });
        var sounds = StartAtFullVolume(game);
        new SceneObject("Pilot").Add(new SoundSource { Clip = Pilot(), Loops = true, Group = MixerNames.Music }).Play();
        speaker.WaitUntilHeard(game);
        sounds.Play(SoundType.MenuMusic);
        speaker.WaitUntilHeard(game, new float[MusicProbeSamples], above: 2 * PilotAmplitude);

        var tape = speaker.Record(game, QuietFrames + FightFrames, frame => Fight(sounds, frame - QuietFrames));
        var musicBeforeTheFight = Meter.Loudness(tape.AsSpan(0, QuietFrames * SoundClip.FramesIn(1f / 60) * 2), 2);
        Assert.True(musicBeforeTheFight > PilotAlone, $"the music to play, at {musicBeforeTheFight:0.0}");
        float[] left = [.. tape.Where((_, index) => index % 2 == 0)];
        var readings = PilotReadings(left);
        var before = readings[..QuietReadings].Average();
        var dip = Decibels.FromGain(readings.Min() / before);

        Assert.InRange(dip, -LargestDip, 0.5f);
    }

    /// <summary>The player's rifle in bursts, an enemy's pistol, shotgun blasts, hits, a rocket and two blasts close by.</summary>
    static void Fight(SoundManager sounds, int frame)
    {
        if (frame < 0)
            return;

        var enemy = new Vector3(6, 0, 8);
        if (frame % 7 == 0 && frame % 120 < 90)
            sounds.Play(SoundType.AttackRifleNormalSingle);
        if (frame % 25 == 3)
            sounds.Play(SoundType.AttackPistolNormal, enemy);
        if (frame % 30 == 11)
            sounds.Play(SoundType.HitBulletBody, enemy);
        if (frame is 40 or 200)
            sounds.Play(SoundType.AttackShotgunNormal);
        if (frame is 70 or 250)
            sounds.Play(SoundType.HitMeleeBody);
        if (frame == 150)
            sounds.Play(SoundType.AttackLauncherRocket);
        if (frame is 120 or 180)
            sounds.Play(SoundType.AttackExplosionFire, enemy * (frame / 120f));
    }

    static float[] Heard(params string[] types) => Heard([.. types.Select(type => new Playing(type))]);

    static float[] Heard(params Playing[] heard)
    {
        var speaker = new Speaker();
        using var game = new TestGame(new Host { Audio = speaker });
        var sounds = SoundLibrary.Service();
        game.Start([.. TestGame.SaveService(), new PoolManager(), sounds]);
        return [.. heard.Select(sound => Listen(game, speaker, sounds, sound))];
    }

    static float Listen(TestGame game, Speaker speaker, SoundManager sounds, Playing sound)
    {
        var id = sounds.Play(sound.Type);
        sounds.SetPitch(id, sound.Pitch);
        sounds.SetVolume(id, sound.Volume);
        var level = speaker.NextSound(game);
        sounds.Stop(id);
        game.Wait(0.2f);
        return level;
    }

    static SoundManager StartAtFullVolume(TestGame game)
    {
        var sounds = SoundLibrary.Service();
        game.Start([.. TestGame.SaveService(), new PoolManager(), sounds]);
        Action<float>[] sliders =
            [sounds.SetMusicVolume, sounds.SetSoundVolume, sounds.SetEffectVolume, sounds.SetVoicesVolume, sounds.SetRadioVolume];
        foreach (var setVolume in sliders)
            setVolume(1f);

        return sounds;
    }

    static SoundClip Pilot()
    {
        var turn = MathF.Tau * PilotHertz / SoundClip.SampleRate;
        return new SoundClip("Pilot", 1f, 1, () =>
            [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => (short)(PilotAmplitude * short.MaxValue * MathF.Sin(turn * i)))]);
    }

    /// <summary>A sound as some code plays it, at a pitch and a volume of its own.</summary>
    readonly record struct Playing(string Type, float Pitch = 1f, float Volume = 1f);

    /// <summary>The pilot's amplitude in each reading, found by multiplying the tape by the pilot's sine and cosine.</summary>
    static List<float> PilotReadings(float[] samples)
    {
        var length = SoundClip.FramesIn(ReadingSeconds);
        List<float> readings = [];
        for (var start = 0; start + length <= samples.Length; start += length)
        {
            double inPhase = 0, quadrature = 0;
            for (var i = start; i < start + length; i++)
            {
                var angle = Math.Tau * PilotHertz * i / SoundClip.SampleRate;
                inPhase += samples[i] * Math.Sin(angle);
                quadrature += samples[i] * Math.Cos(angle);
            }

            readings.Add((float)(2 * Math.Sqrt(inPhase * inPhase + quadrature * quadrature) / length));
        }

        return readings;
    }
}
