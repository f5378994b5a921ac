using Updraft.Engine.Audio;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Audio;

/// <summary>A game whose sound device is a tape: each frame records one frame's worth of the mix.</summary>
sealed class Studio : IAudioOutput, IDisposable
{
    public const float ToneHertz = 440f;
    public const float ToneAmplitude = 0.5f;

    const int FramesPerSecond = 60;

    readonly GameLoop game;
    IAudioFeed? feed;

    public Studio(bool hasDevice = true) => game = new GameLoop(new Host { Audio = hasDevice ? this : null });

    public static SoundClip Tone(float seconds = 1f)
    {
        var clip = new SoundClip("Tone", seconds, 1, () =>
        [
            .. Enumerable.Range(0, SoundClip.FramesIn(seconds))
                .Select(i => (short)(Math.Sin(Math.Tau * ToneHertz * i / SoundClip.SampleRate) * ToneAmplitude * short.MaxValue)),
        ]);
        clip.Load().Wait();
        return clip;
    }

    public static SoundSource Start(SoundSource source, Vector3 position = default)
    {
        new SceneObject("Source").Add(source).Transform.Position = position;
        source.Play();
        return source;
    }

    public void Play(IAudioFeed newFeed) => feed = newFeed;

    public Vector2[] Record(float seconds) =>
        [.. Enumerable.Range(0, (int)MathF.Round(seconds * FramesPerSecond)).SelectMany(_ => RecordFrame())];

    /// <summary>The peak of each side once changes have settled, as a share of the tone's own.</summary>
    public Vector2 Level()
    {
        Record(0.1f);
        return Record(0.05f).Select(Vector2.Abs).Aggregate(Vector2.Max) / ToneAmplitude;
    }

    /// <summary>Lets the device play on with no frame in between.</summary>
    public Vector2[] Pull(float seconds)
    {
        var samples = new float[SoundClip.FramesIn(seconds) * 2];
        feed?.Fill(samples);
        return [.. samples.Chunk(2).Select(pair => new Vector2(pair))];
    }

    public void Dispose() => game.Dispose();

    Vector2[] RecordFrame()
    {
        game.RunFrame();
        return Pull(1f / FramesPerSecond);
    }
}
