using System.Runtime.InteropServices;

namespace Updraft.Desktop.Gpu;

/// <summary>Keeps the graphics card's copies of meshes or textures: made on first use, freed after a while unused.</summary>
/// <param name="isLarge">
/// Whether a copy is so large that it is freed within seconds of its last use. Such pictures cover the screen, as the loading
/// screen does, and would otherwise stay for half a minute of play beside everything the street needs.
/// </param>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TSource, bool>? isLarge = null) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    const int SweepFrames = 60;
    const int IdleFrames = 900;
    const int LargeIdleFrames = 2 * SweepFrames;

    readonly Dictionary<TSource, (TCopy Copy, int LastFrame, bool IsLarge)> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.ContainsKey(source))
                entries[source] = (upload(source), frame, isLarge?.Invoke(source) ?? false);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
            entry.LastFrame = frame;
            return entry.Copy;
        }
    }

    /// <summary>Returns whether it freed a large copy.</summary>
    public bool EndFrame() =>
        ++frame % SweepFrames == 0 && FreeUnusedSince(frame - IdleFrames, frame - LargeIdleFrames);

    /// <summary>Keeps only what the last frame drew.</summary>
    public void Trim() => FreeUnusedSince(frame - 1, frame - 1);

    public void Dispose() => FreeUnusedSince(int.MaxValue, int.MaxValue);

    /// <summary>
    /// Frees the copies last used before the given frame, which is a later one for large copies. Returns whether any of them
    /// was large.
    /// </summary>
    bool FreeUnusedSince(int firstFrame, int firstFrameIfLarge)
    {
        var hasFreedLarge = false;
        foreach (var (source, entry) in entries)
        {
            if (entry.LastFrame >= (entry.IsLarge ? firstFrameIfLarge : firstFrame))
                continue;

            entry.Copy.Dispose();
            entries.Remove(source);
            hasFreedLarge |= entry.IsLarge;
        }

        return hasFreedLarge;
    }
}
