using Updraft.Engine.Audio.Mixing;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Audio;

/// <summary>Everything that is playing, heard from the main camera. Without a device it only keeps time.</summary>
public static class Soundscape
{
    static readonly List<SoundSource> Playing = [];
    static VoiceDirector? director;
    static Pose listener;

    static Soundscape() => RunScope.OnEveryEnd(() => director = null);

    public static Mixer? Mixer { get; set; }

    /// <summary>Scales everything, from 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1f;

    internal static bool IsHeard => director is not null;

    internal static void Open(IAudioOutput? output)
    {
        (Mixer, MasterVolume, listener) = (null, 1f, new Pose(Vector3.Zero, Quaternion.Identity));
        director = output is null ? null : new VoiceDirector(output);
    }

    internal static void Add(SoundSource source) => Playing.Add(source);

    internal static void Remove(SoundSource source) => Playing.Remove(source);

    internal static void RunFrame()
    {
        // A suspended game holds its breath: all falls silent, and goes on from the same place.
        if (Application.IsSuspended)
        {
            director?.ReleaseAll();
            return;
        }

        Mixer?.Advance(Clock.UnscaledDelta);
        for (var i = Playing.Count - 1; i >= 0; i--)
            Playing[i].Advance(Clock.UnscaledDelta);

        if (director is null)
            return;

        // While no camera is the main one, the ears stay where they were.
        listener = Camera.Main?.Transform.Pose ?? listener;
        director.Direct(Playing);
    }

    /// <summary>How strongly a source reaches the left and the right ear.</summary>
    public static Vector2 GainsOf(SoundSource source)
    {
        var groupGain = Mixer is null ? 1f : Mixer.HeadroomGain * (source.Group is null ? 1f : Mixer.Group(source.Group).Gain);
        var gain = source.Volume * groupGain * MasterVolume;
        if (source.Falloff is not { } falloff)
            return new Vector2(gain);

        return gain * falloff.GainsAt(listener.Rotation.Inverse() * (source.Transform.Position - listener.Position));
    }
}
