using Updraft.Desktop.Rendering;

namespace Updraft.Desktop.Windowing;

/// <summary>
/// Gives back the memory that the last scene and the loading of this one have left behind. It takes a few frames' time, which
/// goes unnoticed just then, and puts off the next full collection for as long as can be.
/// </summary>
sealed class Housekeeper(SceneRenderer renderer)
{
    string? tidiedScene;

    public void TidyIfSceneIsNew()
    {
        if (Stage.Active.Name == tidiedScene)
            return;

        tidiedScene = Stage.Active.Name;
        renderer.Trim();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            LinuxDesktop.ReturnFreedMemory();
    }
}
