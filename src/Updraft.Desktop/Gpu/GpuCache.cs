using System.Runtime.InteropServices;

namespace Updraft.Desktop.Gpu;

/// <summary>Keeps the graphics card's copies of meshes or textures: made on first use, freed after a while unused.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    const int SweepFrames = 60;
    const int IdleFrames = 900;

    readonly Dictionary<TSource, (TCopy Copy, int LastFrame)> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.ContainsKey(source))
                entries[source] = (upload(source), frame);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
            entry.LastFrame = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % SweepFrames == 0)
            FreeUnusedSince(frame - IdleFrames);
    }

    /// <summary>Keeps only what the last frame drew.</summary>
    public void Trim() => FreeUnusedSince(frame - 1);

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    void FreeUnusedSince(int firstFrame)
    {
        foreach (var (source, entry) in entries)
        {
            if (entry.LastFrame >= firstFrame)
                continue;

            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }
}
