namespace Updraft.Engine.Storage;

/// <summary>
/// The preferences on disk. A save is written aside, synced and then swapped in, and the one before it is kept, so a crash
/// or a full disk at any moment leaves a good file to load.
/// </summary>
sealed class PreferenceFile(IDataFolder folder)
{
    public const string CurrentName = "preferences.dat";
    public const string PreviousName = "preferences.previous.dat";
    public const string UnfinishedName = "preferences.new.dat";

    bool hasReportedFailure;

    string Current => Path.Combine(folder.Path, CurrentName);

    string Previous => Path.Combine(folder.Path, PreviousName);

    public Dictionary<string, object> Load() => Read(Current) ?? Read(Previous) ?? [];

    /// <summary>False if the disk refused, which is reported once until a save succeeds again.</summary>
    public bool TrySave(byte[] bytes)
    {
        try
        {
            WriteAside(bytes);
            if (File.Exists(Current))
                File.Move(Current, Previous, overwrite: true);
            File.Move(Path.Combine(folder.Path, UnfinishedName), Current, overwrite: true);
            hasReportedFailure = false;
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (!hasReportedFailure)
                Log.Error($"The game cannot save to {folder.Path}; the last good save is untouched. {exception.Message}");
            hasReportedFailure = true;
            return false;
        }
    }

    void WriteAside(byte[] bytes)
    {
        using var stream = folder.Create(UnfinishedName);
        stream.Write(bytes);
        (stream as FileStream)?.Flush(flushToDisk: true);
    }

    static Dictionary<string, object>? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            if (PreferenceCodec.Decode(File.ReadAllBytes(path)) is { } values)
                return values;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{path} cannot be read. {exception.Message}");
        }

        SetAside(path);
        return null;
    }

    /// <summary>Out of the way, a damaged file can neither displace the good copy at the next save nor be lost itself.</summary>
    static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and has been set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{path} is damaged and cannot be set aside. {exception.Message}");
        }
    }

    static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
