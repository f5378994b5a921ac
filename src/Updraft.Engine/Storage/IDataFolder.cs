namespace Updraft.Engine.Storage;

/// <summary>The folder that holds everything a game keeps between runs. The game disposes it when it ends.</summary>
public interface IDataFolder : IDisposable
{
    /// <summary>The folder's full path. It may not exist yet.</summary>
    string Path { get; }

    /// <summary>Opens a file directly in the folder for writing, empty.</summary>
    Stream Create(string fileName) => File.Create(System.IO.Path.Combine(Directory.CreateDirectory(Path).FullName, fileName));
}
