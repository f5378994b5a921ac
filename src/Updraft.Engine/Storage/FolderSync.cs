using System.Runtime.InteropServices;

namespace Updraft.Engine.Storage;

/// <summary>
/// Makes the renames inside a folder durable. A rename lives in the folder's own entry, which a crash can lose even after the
/// file itself was synced, unless the folder is synced too. Only where the system lets a folder be opened for that.
/// </summary>
static partial class FolderSync
{
    const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;

        // A folder that cannot be synced is no worse off than it was before; the file itself already is.
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;

            _ = Sync(handle);
            _ = Close(handle);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
