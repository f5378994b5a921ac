/*
 * Runs the cache with pictures and copies that merely record what happens to them, so no graphics
 * card is needed. The cache gets a maker that lists each copy as it is made, and a test that says
 * which sources are large. Indexing with a source makes or finds its copy and counts as use, while
 * each EndFrame adds a frame of idleness and tells whether a large copy was freed.
 */
using Updraft.Desktop.Gpu;

namespace Updraft.Play.Tests.Window;

/// <summary>How long the graphics card keeps copies that are no longer drawn.</summary>
public sealed class GpuCacheTests
{
    [Theory]
    [InlineData(false, 600, false)]
    [InlineData(false, 960, true)]
    [InlineData(true, 120, false)]
    [InlineData(true, 180, true)]
    public void AnUnusedCopyIsFreedSoonerTheLargerItIsAndALargeOneIsReported(bool isLarge, int idleFrames, bool isFreed)
    {
        var (source, copies, isReported) = (new Picture(isLarge), new List<Copy>(), false);
        using var cache = CacheRecording(copies);
        _ = cache[source];
        for (var frame = 0; frame < idleFrames; frame++)
            isReported |= cache.EndFrame();

        Assert.Equal((isFreed, isFreed && isLarge), (copies.Single().IsFreed, isReported));
    }

    [Fact]
    public void ALargeCopyInUseIsKeptAndOneFreedIsMadeAgain()
    {
        // As records, these two pictures are equal by value, so three copies in the end (hidden,
        // shown, hidden again) need a cache that tells its sources apart by reference.
        var (shown, hidden, copies) = (new Picture(true), new Picture(true), new List<Copy>());
        using var cache = CacheRecording(copies);
        var first = cache[hidden];
        for (var frame = 0; frame < 1000; frame++)
        {
            _ = cache[shown];
            cache.EndFrame();
        }

        Assert.True(first.IsFreed);
        Assert.False(cache[shown].IsFreed);
        Assert.NotSame(first, cache[hidden]);
        Assert.Equal(3, copies.Count);
    }

    static GpuCache<Picture, Copy> CacheRecording(List<Copy> copies) => new(_ =>
    {
        copies.Add(new Copy());
        return copies[^1];
    }, picture => picture.IsLarge);

    sealed record Picture(bool IsLarge);

    sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
