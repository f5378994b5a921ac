using Updraft.Content.Sounds.Synthesis;
using Updraft.Engine.Audio;
using Updraft.Engine.Hosting;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Sound;

/// <summary>The sound device of a test game: a tape of the whole mix, as the device would have played it.</summary>
sealed class Speaker : IAudioOutput
{
    const int PatienceMilliseconds = 60_000;

    readonly float[] tape = new float[SoundClip.FramesIn(4f) * 2];
    IAudioFeed feed = null!;

    public void Play(IAudioFeed newFeed) => feed = newFeed;

    /// <summary>The loudness of the first four seconds of the sound just started.</summary>
    public float NextSound(TestGame game)
    {
        WaitUntilHeard(game, tape);
        return Meter.Loudness(tape, 2);
    }

    /// <summary>
    /// Holds the game's clock still until something is heard, or until the mix peaks above a level, since clips and songs are
    /// rendered in the background; so a sound started before this begins at its own beginning.
    /// </summary>
    public void WaitUntilHeard(TestGame game, float[]? firstSamples = null, float above = 0f)
    {
        var samples = firstSamples ?? new float[2];
        var time = (ManualTime)Host.Current.Time;
        var frameLength = time.FrameLength;
        time.FrameLength = 0;
        SpinWait.SpinUntil(() =>
        {
            game.Frames(1);
            feed.Fill(samples);
            return Meter.Peak(samples) > above;
        }, PatienceMilliseconds);
        time.FrameLength = frameLength;
    }

    /// <summary>Plays the game on for so many frames, each followed by its share of the sound, left and right in turn.</summary>
    public float[] Record(TestGame game, int frames, Action<int> beforeFrame)
    {
        var frameSeconds = (float)((ManualTime)Host.Current.Time).FrameLength;
        var perFrame = SoundClip.FramesIn(frameSeconds) * 2;
        var recording = new float[frames * perFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            beforeFrame(frame);
            game.Frames(1);
            feed.Fill(recording.AsSpan(frame * perFrame, perFrame));
        }

        return recording;
    }
}
