namespace Updraft.Engine.Audio;

/// <summary>
/// A recording whose length is known up front and whose samples are rendered only when somebody is going to hear them.
/// </summary>
/// <param name="render">Makes the 16-bit samples, channels interleaved. It runs off the main thread.</param>
public sealed class SoundClip(string name, float length, int channels, Func<short[]> render)
{
    public const int SampleRate = 44100;

    // Anything longer weighs megabytes, so it stays in memory only while it is in use.
    const float LongestResidentLength = 10f;

    readonly WeakReference<Task<short[]>?> lastLoad = new(null);
    Task<short[]>? resident;

    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Lets a long clip be heard while most of it is still to be rendered.</summary>
    public SoundStream? Stream { get; init; }

    bool IsResident => length <= LongestResidentLength;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Renders the samples afresh on the calling thread.</summary>
    public short[] Render() => render();

    /// <summary>Has a short clip rendered ahead of its first use, if there is a device to hear it on.</summary>
    public void Preload()
    {
        if (IsResident && Soundscape.IsHeard)
            Load();
    }

    /// <summary>The samples, now or later. Holding on to the task is what keeps a long clip in memory.</summary>
    internal Task<short[]> Load(float startTime = 0f)
    {
        if (resident is not null)
            return resident;

        if (!lastLoad.TryGetTarget(out var load))
        {
            load = IsResident ? Task.Run(render) : RenderUrgently(FramesIn(startTime));
            lastLoad.SetTarget(load);
        }

        if (IsResident)
            resident = load;
        return load;
    }

    /// <summary>A long clip is wanted right now, and must not queue behind the short ones being preloaded.</summary>
    Task<short[]> RenderUrgently(int firstFrame)
    {
        if (Stream is null)
            return Task.Factory.StartNew(render, TaskCreationOptions.LongRunning);

        var playable = new TaskCompletionSource<short[]>();
        Task.Factory.StartNew(() => Guarded.Run(() => Stream(firstFrame, playable.SetResult)), TaskCreationOptions.LongRunning);
        return playable.Task;
    }
}
