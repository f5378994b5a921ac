using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Desktop.Windowing;

namespace Updraft.Desktop.Rendering;

/// <summary>
/// Makes software OpenGL let go of what it keeps for work long done. It bins each hand-over into a scene of its own, and
/// holds a finished scene's triangles, and its hold on every buffer and texture that it drew with, until it next takes that
/// scene for new work; it always takes the first one that is idle. So scenes made while a busy moment queued many stay idle
/// for good, and a picture or a multisampled buffer of the menus outlives its deletion by the whole game. Empty scenes
/// queued behind a frame's last work, while that keeps the first scenes busy, take every idle one in turn.
/// </summary>
sealed class IdleScenes(GL gl) : IDisposable
{
    /// <summary>
    /// Empty scenes queued at each tidy. Software OpenGL makes at most 64 scenes, and once it has made them all it stops
    /// looking for an idle one and always waits for its first, which is then the only one it uses: each hand-over waits for
    /// the last to be filled, and the fill threads starve. This many are more than a frame keeps busy, so each idle scene is
    /// still taken in turn, and few enough that with those a frame keeps busy the tidy never makes the last scenes.
    /// </summary>
    const int ScenesTaken = 32;

    /// <summary>About ten seconds of play.</summary>
    const int FramesBetween = 300;

    /// <summary>More hand-overs than the driver may have queued, so that every frame which drew with a freed thing is done.</summary>
    const int FramesToFinish = 8;

    FrameBuffer? speck;
    int frames;
    int nextTidy = FramesBetween;

    /// <summary>
    /// Asks for a tidy as soon as the frames in flight are done, for something of megabytes has been deleted: a picture that
    /// covered the screen, or the menus' multisampled buffer, would otherwise be held for seconds of play.
    /// </summary>
    public void TidySoon() => nextTidy = Math.Min(nextTidy, frames + FramesToFinish);

    /// <summary>Called once a frame has been handed over, and returns with the target bound again.</summary>
    public void TidyAfter(FrameBuffer target)
    {
        if (++frames < nextTidy)
            return;

        nextTidy = frames + FramesBetween;

        // A single pixel of the plainest kind, which costs nothing to clear.
        speck ??= FrameBuffer.Multisampled(gl, 1, 1, samples: 1);
        for (var i = 0; i < ScenesTaken; i++)
        {
            speck.Bind();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Flush();
        }

        target.Bind();

        // The allocator keeps what is freed, for software OpenGL takes its memory anew every frame; what the scenes held for
        // long-finished work goes back to the system, as does what loading and the shaders' compilation left behind. That
        // takes milliseconds, which are spared the frame on another thread.
        if (OperatingSystem.IsLinux())
            ThreadPool.UnsafeQueueUserWorkItem(static _ => LinuxDesktop.ReturnFreedMemory(), null);
    }

    public void Dispose() => speck?.Dispose();
}
