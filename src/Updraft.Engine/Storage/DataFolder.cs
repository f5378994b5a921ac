namespace Updraft.Engine.Storage;

/// <summary>The game cannot use its data folder. The message is one plain sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The player's data folder, locked against a second copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDataFolder
{
    const string FolderName = "Updraft";
    const string LockName = "lock";

    readonly FileStream? lockFile;

    DataFolder(string path, FileStream? lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    /// <summary>Opens the game's own folder inside the given one, or inside the system's place for such data.</summary>
    /// <exception cref="DataFolderException">It cannot be made, or another copy of the game is using it.</exception>
    public static DataFolder Open(string? parent = null)
    {
        parent ??= Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.Combine(parent, FolderName);
        try
        {
            path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The system's own words say why: a disk that refuses writes, no room, or a file where the folder should be.
            throw new DataFolderException($"The data folder {path} cannot be created: {exception.Message}", exception);
        }

        return new DataFolder(path, TakeLock(path));
    }

    public void Dispose() => lockFile?.Dispose();

    /// <summary>Null on a disk that refuses writes, where the game can still be played from its last save.</summary>
    static FileStream? TakeLock(string folder)
    {
        var path = System.IO.Path.Combine(folder, LockName);
        try
        {
            // Reading is enough to lock, and works on a read-only disk too.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException($"The data folder {folder} is in use by another running copy of the game.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
