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
        HushLinuxSoundLibrary();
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

    /// <summary>Left to itself, it fills the terminal with complaints about every device that it tries and does not find.</summary>
    static void HushLinuxSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        samples.Clear();
        feed?.Fill(samples);
    }
}
