/*
 * Checks how a sound source keeps time, when clips are rendered and what switching an object off
 * does. Each test runs its own Studio, with or without a sound device, and advances it by
 * recording.
 */
using Updraft.Engine.Audio;

namespace Updraft.Engine.Tests.Audio;

public sealed class SoundSourceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASourceKeepsTheSameTimeWithOrWithoutADevice(bool hasDevice)
    {
        using var studio = new Studio(hasDevice);
        var source = Studio.Start(new SoundSource { Clip = Studio.Tone(2f), Pitch = 2f });
        studio.Record(0.5f);
        // Half a second at pitch 2 covers one second of the clip.
        Assert.Equal(1f, source.Time, 0.001f);

        source.Pause();
        studio.Record(3f);
        source.Resume();
        // Another 0.45 seconds reaches 1.9 of the clip's 2 seconds, and the next 0.1 runs past the
        // end. Resume must not revive a source that has finished.
        studio.Record(0.45f);
        Assert.True(source.IsPlaying);

        studio.Record(0.1f);
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void NothingIsRenderedWithoutADevice()
    {
        using var studio = new Studio(hasDevice: false);
        using var rendered = new ManualResetEventSlim();
        var clip = new SoundClip("Costly", 1f, 1, () =>
        {
            rendered.Set();
            return [];
        });

        clip.Preload();
        Studio.Start(new SoundSource { Clip = clip });
        studio.Record(0.5f);
        // The wait gives a render on another thread the chance to show itself.
        Assert.False(rendered.Wait(millisecondsTimeout: 50));
    }

    [Fact]
    public void SwitchingTheObjectOffSilencesIt()
    {
        using var studio = new Studio();
        // Looping, so the silence cannot come from the clip running out.
        var source = Studio.Start(new SoundSource { Clip = Studio.Tone(), Loops = true });
        studio.Record(0.1f);
        source.Object.SetActive(false);
        Assert.Equal(Vector2.Zero, studio.Level());
    }
}
