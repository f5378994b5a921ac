namespace Updraft.Engine.Audio;

/// <summary>
/// Plays a clip, from its object's place or from nowhere in particular. It keeps time by the real clock, in the same way whether or
/// not anybody hears it, and stops when it is switched off.
/// </summary>
public sealed class SoundSource : Component
{
    double time;
    int startFrame;
    bool isPaused;

    /// <summary>Setting it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>The playing speed. At 0 the source stands still, silent.</summary>
    public float Pitch { get; set => field = value > 0f && float.IsFinite(value) ? value : 0f; } = 1f;

    public bool Loops { get; init; }

    /// <summary>The group of <see cref="Soundscape.Mixer"/> that it plays through, if any.</summary>
    public string? Group { get; init; }

    /// <summary>None for a sound without a position.</summary>
    public Falloff? Falloff { get; init; }

    /// <summary>False while paused, and once the clip has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Setting it seeks, or says where <see cref="Play"/> will begin.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Scalar.Clamp(value, 0f, Clip?.Length ?? 0f);
            Cue++;
        }
    }

    /// <summary>Changes whenever the place in the clip jumps, which tells a voice that it is out of date.</summary>
    internal int Cue { get; private set; }

    /// <summary>Plays from <see cref="Time"/>. Without a clip, or when switched off, it does nothing.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is null || !IsRunning)
            return;

        (IsPlaying, isPaused, startFrame) = (true, false, Clock.FrameCount);
        Soundscape.Add(this);
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        Halt();
    }

    /// <summary>Goes on from a pause, and otherwise does nothing.</summary>
    public void Resume()
    {
        if (isPaused)
            Play();
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        Halt();
        isPaused = false;
        Time = 0f;
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        // The frame in which it started was over before it could be heard.
        if (startFrame == Clock.FrameCount)
            return;

        time += seconds * Pitch;
        if (Loops)
            time %= Clip!.Length;
        else if (time >= Clip!.Length)
            Stop();
    }

    void Halt()
    {
        if (IsPlaying)
            Soundscape.Remove(this);
        IsPlaying = false;
    }
}
