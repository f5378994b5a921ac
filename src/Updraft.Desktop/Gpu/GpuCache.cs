namespace Updraft.Desktop.Gpu;

/// <summary>Keeps the graphics card's copies of meshes or textures: made on first use, freed after a while unused.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    const int SweepFrames = 600;

    readonly Dictionary<TSource, (TCopy Copy, bool IsUsed)> entries = new(ReferenceEqualityComparer.Instance);
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry) || !entry.IsUsed)
                entries[source] = entry = (entry.Copy ?? upload(source), true);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % SweepFrames == 0)
            Sweep();
    }

    /// <summary>Frees what has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in entries)
        {
            if (entry.IsUsed)
            {
                entries[source] = (entry.Copy, false);
                continue;
            }

            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }
}
