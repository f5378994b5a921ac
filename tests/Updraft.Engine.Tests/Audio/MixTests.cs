/*
 * Checks the finished sound mix as a listener would receive it: position, pitch, smoothness, mixer
 * levels, limiting, voice sharing and suspension. Sounds are started through Loop on a Studio,
 * which runs game frames and records what the mixer delivers. Most checks use Level, where 1 is
 * one tone at full volume, X is the left side and Y the right.
 */
using Updraft.Engine.Audio;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Audio;

public sealed class MixTests : IDisposable
{
    const float Tolerance = 0.02f;

    /// <summary>
    /// Gain is Near over distance, so 10 units give 0.5 and 20 give 0.25; beyond 100 there is
    /// silence.
    /// </summary>
    static readonly Falloff Street = new(Near: 5f, Far: 100f);

    readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    static SoundSource Loop(Falloff? falloff = null, Vector3 position = default, string? group = null) =>
        Studio.Start(new SoundSource { Clip = Studio.Tone(), Loops = true, Falloff = falloff, Group = group }, position);

    [Fact]
    public void ASoundComesFromItsPlaceAsTheMainCameraHearsIt()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera()).Transform;
        Loop(Street, new Vector3(10, 0, 0));
        var onTheRight = studio.Level();
        Assert.True(onTheRight.Y > 3 * onTheRight.X);

        // Facing the sound makes both sides equal, at 5 / 10. Moving back to 20 units halves that,
        // and 101 units lies past Far.
        camera.Euler = new Vector3(0, 90, 0);
        Assert.Equal(0.5f, studio.Level().X, Tolerance);
        Assert.Equal(0.5f, studio.Level().Y, Tolerance);

        camera.Position = new Vector3(-10, 0, 0);
        Assert.Equal(0.25f, studio.Level().X, Tolerance);

        camera.Position = new Vector3(-91, 0, 0);
        Assert.Equal(Vector2.Zero, studio.Level());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(1.7f)]
    [InlineData(0f)]
    public void PitchScalesTheFrequency(float pitch)
    {
        Loop().Pitch = pitch;
        var tape = studio.Record(1f);
        // Counts upward crossings of zero, one for each cycle of the tone; a pitch of 0 stands
        // still and gives none.
        var cycles = tape.Zip(tape.Skip(1)).Count(pair => pair.First.X <= 0 && pair.Second.X > 0);
        Assert.Equal(Studio.ToneHertz * pitch, cycles, 2f);
    }

    [Fact]
    public void NothingClicksOnLoopingStallingSeekingOrStopping()
    {
        var source = Loop();
        // Longer than the one-second clip, so the tape includes the seam of the loop.
        var tape = studio.Record(1.2f).ToList();
        var duringLongFrame = studio.Pull(0.1f);
        tape.AddRange(duringLongFrame);
        // 0.3006 seconds is 132.26 cycles, so the seek lands well away from the start of a cycle
        // and a bare jump would show.
        source.Time = 0.3006f;
        tape.AddRange(studio.Record(0.1f));
        source.Volume = 0.2f;
        tape.AddRange(studio.Record(0.1f));
        source.Stop();
        tape.AddRange(studio.Record(0.1f));

        // A sine is steepest at zero, by amplitude times angular frequency per sample. A larger
        // step between neighbouring samples is a click; the 15 percent leaves room for short
        // fades.
        var steepestOfTone = Studio.ToneAmplitude * MathF.Tau * Studio.ToneHertz / SoundClip.SampleRate;
        Assert.InRange(tape.Zip(tape.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0f, steepestOfTone * 1.15f);
        Assert.Equal(Studio.ToneAmplitude, duringLongFrame[^200..].Max(frame => frame.X), Tolerance);
        Assert.Equal(Vector2.Zero, tape[^1]);
    }

    [Fact]
    public void SnapshotsBlendInRealTimeAndLeaveTheUsersLevelAlone()
    {
        MixSnapshot main = new("Main", new Dictionary<string, float>());
        MixSnapshot ducked = new("Ducked", new Dictionary<string, float> { ["world"] = -20f });
        var mixer = Soundscape.Mixer = new Mixer(["world", "music"], [main, ducked]);
        // -6.02 dB is a gain of one half.
        mixer.Group("world").Level = -6.02f;
        mixer.Group("music").Level = Decibels.Silence;
        Loop(group: "world");
        Loop(group: "music");
        Clock.Scale = 0f;
        Assert.Equal(0.5f, studio.Level().X, Tolerance);

        mixer.BlendTo(ducked, 1f);
        // The peak is taken 0.1 seconds into the blend, near -2 dB: 0.5 * 0.79 = 0.40. A blend
        // linear in gain would give about 0.45 and fail.
        Assert.InRange(studio.Level().X, 0.35f, 0.42f);
        studio.Record(1f);
        // The user's -6.02 and the snapshot's -20 add up to -26.02 dB, which is 0.05.
        Assert.Equal(0.05f, studio.Level().X, 0.002f);

        mixer.BlendTo(main, 0f);
        Soundscape.MasterVolume = 0.5f;
        Assert.Equal(0.25f, studio.Level().X, Tolerance);
    }

    [Fact]
    public void ACrowdOfLoudSoundsNeverClips()
    {
        for (var i = 0; i < 20; i++)
            Loop();
        // Twenty tones in step would peak at 10, so the mix has to be held just under 1 yet stay
        // loud.
        Assert.InRange(studio.Record(0.5f).Max(frame => MathF.Abs(frame.X)), 0.9f, 0.999f);
    }

    [Fact]
    public void SurplusVoicesGoToTheLoudestAndComeBackWhenThereIsRoom()
    {
        Loop(Street, new Vector3(0, 0, 20));
        // The 32 nearer sources take up the voices though their samples are silent, so the ranking
        // goes by gain, not by content.
        var silence = new SoundClip("Silence", 1f, 1, () => new short[SoundClip.SampleRate]);
        var nearer = Enumerable.Range(0, 32).Select(_ => Studio.Start(new SoundSource { Clip = silence, Falloff = Street })).ToList();
        Assert.Equal(Vector2.Zero, studio.Level());

        nearer[0].Stop();
        Assert.Equal(0.25f, studio.Level().X, Tolerance);
    }

    [Fact]
    public void ASuspendedGameIsSilentAndGoesOnFromTheSamePlace()
    {
        var source = Loop();
        studio.Record(0.2f);
        var time = source.Time;
        using (Application.Suspend(() => { }))
            Assert.Equal(Vector2.Zero, studio.Level());

        // Level ran frames during the suspension, yet the source must not have moved on.
        Assert.Equal(time, source.Time);
        Assert.Equal(1f, studio.Level().X, Tolerance);
    }
}
