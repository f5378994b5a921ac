using Updraft.Desktop.Rendering;
using Updraft.Engine.UI;

namespace Updraft.Desktop.Windowing;

/// <summary>
/// Gives back the memory that the last scene and the loading of this one have left behind. It takes a few frames' time, which
/// goes unnoticed just then, and puts off the next full collection for as long as can be.
/// </summary>
public sealed class Housekeeper
{
    readonly SceneRenderer renderer;
    string? tidiedScene;
    bool isTrimDue;

    internal Housekeeper(SceneRenderer renderer) => this.renderer = renderer;

    /// <summary>
    /// Frees all that nothing holds any longer, and hands it back to the system. Loading leaves so much behind that, were it only
    /// aged, it would soon fill the oldest generation and bring on a full collection in play.
    /// </summary>
    public static void ReturnGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            LinuxDesktop.ReturnFreedMemory();
    }

    internal void TidyIfSceneIsNew()
    {
        TrimIfDue();
        if (Stage.Active.Name == tidiedScene)
            return;

        tidiedScene = Stage.Active.Name;
        UiSystem.ForgetRasterised();
        renderer.Trim();
        isTrimDue = true;
        ReturnGarbage();
    }

    /// <summary>
    /// Trims once more after the new scene's first frame. The last scene's final frame drew with atlas pages that the new one
    /// has let go of, and with pictures that it no longer shows; their copies on the graphics card would otherwise stay for
    /// seconds beside the new scene's.
    /// </summary>
    void TrimIfDue()
    {
        if (!isTrimDue)
            return;

        isTrimDue = false;
        renderer.Trim();
    }
}
