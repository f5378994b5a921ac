using System.Runtime.InteropServices;

namespace Updraft.Engine.Audio.Mixing;

/// <summary>
/// The voices and the sum of them: all that the game's thread and the device's thread share. Each holds <see cref="Gate"/> for a
/// fraction of a millisecond at a time.
/// </summary>
sealed class VoiceBank(int size) : IAudioFeed
{
    readonly Voice[] voices = [.. Enumerable.Range(0, size).Select(_ => new Voice())];
    readonly Limiter limiter = new();

    public Lock Gate { get; } = new();

    public Voice? FindFree() => Array.Find(voices, voice => voice.IsFree);

    public void Fill(Span<float> stereoSamples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereoSamples);
        frames.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                if (voice.IsSounding)
                    voice.AddTo(frames);
            }
        }

        limiter.Process(frames);
    }
}
