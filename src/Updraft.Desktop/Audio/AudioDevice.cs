using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Updraft.Engine.Audio;

namespace Updraft.Desktop.Audio;

/// <summary>The machine's sound output. It pulls the mix on a thread of its own, so a slow frame does not starve it.</summary>
sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    // The native callback carries no state of ours, and there is only ever one device.
    static volatile IAudioFeed? feed;

    readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);

    AudioDevice()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>None when the machine has nothing to play on; the game is then silent.</summary>
    public static AudioDevice? Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice();

        Log.Info("No sound device was found; playing silently.");
        return null;
    }

    public void Play(IAudioFeed newFeed) => feed = newFeed;

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        feed = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        samples.Clear();
        feed?.Fill(samples);
    }
}
