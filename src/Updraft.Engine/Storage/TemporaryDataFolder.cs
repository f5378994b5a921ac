/*
 * Picks a random folder name under the system's temporary path and deletes the folder on disposal.
 */
namespace Updraft.Engine.Storage;

/// <summary>A fresh installation that leaves nothing behind.</summary>
public sealed class TemporaryDataFolder : IDataFolder
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "updraft-" + System.IO.Path.GetRandomFileName());

    public void Dispose()
    {
        // Deleting a folder that was never created would throw.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
