using Updraft.Content.Sounds.Synthesis;
using Updraft.Engine.Audio;

namespace Updraft.Game.Tests.App.Sound;

public sealed class MeterTests
{
    const float Amplitude = 0.5f;

    static float[] Tone(float hertz, float seconds, float silenceAfter = 0f)
    {
        var (sounding, turn) = (SoundClip.FramesIn(seconds), MathF.Tau * hertz / SoundClip.SampleRate);
        var length = sounding + SoundClip.FramesIn(silenceAfter);
        return [.. Enumerable.Range(0, length).Select(i => i < sounding ? Amplitude * MathF.Sin(turn * i) : 0f)];
    }

    static readonly float Reference = Meter.Loudness(Tone(1000f, 2f));

    [Fact]
    public void AToneOf1KilohertzReadsAboutAsItsMeanSquare() =>
        Assert.Equal(Decibels.FromGain(Amplitude) - 3.01f, Reference, 0.5f);

    // How much louder or quieter than the same tone at 1 kHz; the ear's weighting lifts presence and drops the deep bass, and a
    // silence after a sound, or the shortness of one, are not its loudness.
    [Theory]
    [InlineData(4000f, 2f, 0f, 3f, 4.5f)]
    [InlineData(100f, 2f, 0f, -2f, -0.5f)]
    [InlineData(20f, 2f, 0f, -20f, -8f)]
    [InlineData(1000f, 2f, 6f, -0.5f, 0f)]
    [InlineData(1000f, 0.1f, 0f, -6.3f, -5.7f)]
    public void TheEarsWeightingAndTheGatesShiftTheReading(float hertz, float seconds, float pause, float least, float most) =>
        Assert.InRange(Meter.Loudness(Tone(hertz, seconds, pause)) - Reference, least, most);

    [Fact]
    public void ChannelsAreAveragedSoThatAMonoSoundReadsTheSameOnBothSides()
    {
        var tone = Tone(1000f, 1f);
        float[] both = [.. tone.SelectMany(sample => new[] { sample, sample })];
        float[] oneSide = [.. tone.SelectMany(sample => new[] { sample, 0f })];

        Assert.Equal(Meter.Loudness(tone), Meter.Loudness(both, 2), 0.01f);
        Assert.Equal(Meter.Loudness(tone) - 3.01f, Meter.Loudness(oneSide, 2), 0.05f);
    }
}
