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

    /// <summary>Where values that the game could not use are written out, so that none of them is lost by being reset.</summary>
    public const string DamagedValuesName = "damaged-values.txt";

    bool hasReportedFailure;

    /// <summary>The save comes from a newer version of the game: this one neither understands it nor may overwrite it.</summary>
    public bool IsKeptAsIs { get; private set; }

    string Current => Path.Combine(folder.Path, CurrentName);

    string Previous => Path.Combine(folder.Path, PreviousName);

    string Unfinished => Path.Combine(folder.Path, UnfinishedName);

    /// <summary>The newest complete save, newest first: one cut off between its renames, the current one, the previous one.</summary>
    public Dictionary<string, object> Load()
    {
        // The next save moves the current file there, which a folder in its place would refuse every time.
        if (Directory.Exists(Previous))
            SetAside(Previous);

        if (ReadUnfinished() is { } interrupted)
            return interrupted;

        var (current, currentAside) = Read(Current);
        if (current is not null || IsKeptAsIs)
            return current ?? [];

        var (previous, previousAside) = Read(Previous);
        if (IsKeptAsIs)
            return [];

        if (previous is not null)
        {
            if (currentAside is not null)
                StorageNotices.Post(StorageNoticeKind.RestoredPrevious, currentAside);
            return previous;
        }

        if ((currentAside ?? previousAside) is { } aside)
            StorageNotices.Post(StorageNoticeKind.StartedOver, aside);
        return [];
    }

    /// <summary>False if the disk refused, which is reported once until a save succeeds again.</summary>
    public bool TrySave(byte[] bytes)
    {
        try
        {
            WriteAside(bytes);
            SwapIn();
            if (hasReportedFailure)
            {
                Log.Info($"The game saves to {folder.Path} again.");
                StorageNotices.Post(StorageNoticeKind.SavingAgain, folder.Path);
            }

            hasReportedFailure = false;
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // A cut-off file would only take room on a full disk, and must never pass for a save.
            TryDelete(Unfinished);
            ReportFailure(exception);
            return false;
        }
    }

    /// <summary>
    /// Finds out at once whether the disk refuses to make files, as a read-only one does, rather than at the first change,
    /// which may be a long time coming. The file it makes is empty, so a full disk still takes it.
    /// </summary>
    public void Probe()
    {
        // An unfinished file that is still here after loading is a save that could not be put in place, and must stay.
        if (IsKeptAsIs || File.Exists(Unfinished))
            return;

        try
        {
            Directory.CreateDirectory(folder.Path);
            File.Create(Unfinished).Dispose();
            File.Delete(Unfinished);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            ReportFailure(exception);
        }
    }

    void ReportFailure(Exception exception)
    {
        if (!hasReportedFailure)
        {
            Log.Error($"The game cannot save to {folder.Path}; the last good save is untouched. {exception.Message}");
            StorageNotices.Post(StorageNoticeKind.CannotSave, folder.Path);
        }

        hasReportedFailure = true;
    }

    /// <summary>Adds a value that the game could not use to the file of such values. Returns that file, or null if it cannot.</summary>
    public string? KeepAside(string key, string text)
    {
        var path = Path.Combine(folder.Path, DamagedValuesName);
        try
        {
            Directory.CreateDirectory(folder.Path);
            File.AppendAllText(path, $"{key} = {text.ReplaceLineEndings(" ")}\n");
            return path;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"The damaged value of '{key}' cannot be kept in {path}; it was: {text}. {exception.Message}");
            return null;
        }
    }

    void WriteAside(byte[] bytes)
    {
        using var stream = folder.Create(UnfinishedName);
        stream.Write(bytes);
        (stream as FileStream)?.Flush(flushToDisk: true);
    }

    /// <summary>Also finishes a swap that a crash cut off, where the unfinished file is complete and newest.</summary>
    void SwapIn()
    {
        if (File.Exists(Current))
            File.Move(Current, Previous, overwrite: true);
        File.Move(Unfinished, Current, overwrite: true);
        FolderSync.Flush(folder.Path);
    }

    /// <summary>A complete unfinished file is a save that a crash stopped between its renames; any other is a cut-off write.</summary>
    Dictionary<string, object>? ReadUnfinished()
    {
        if (!Path.Exists(Unfinished))
            return null;

        switch (Decode(Unfinished, out var values))
        {
            case PreferenceCodec.Verdict.Sound:
                Log.Info($"{UnfinishedName} is the newest complete save; putting it in place.");
                try
                {
                    SwapIn();
                }
                catch (Exception exception) when (IsDiskTrouble(exception))
                {
                    Log.Warning($"{UnfinishedName} cannot be put in place. {exception.Message}");
                }

                return values;
            case PreferenceCodec.Verdict.Newer:
                KeepAsIs(Unfinished);
                return [];
            default:
                // A folder in its place is someone's own, and would refuse every save until it is moved.
                if (Directory.Exists(Unfinished))
                    SetAside(Unfinished);
                else
                    TryDelete(Unfinished);
                return null;
        }
    }

    /// <summary>The values and none set aside, or no values and the name of the damaged file set aside, if any.</summary>
    (Dictionary<string, object>? Values, string? Aside) Read(string path)
    {
        switch (Decode(path, out var values))
        {
            case PreferenceCodec.Verdict.Sound:
                return (values, null);
            case PreferenceCodec.Verdict.Newer:
                KeepAsIs(path);
                return (null, null);
            case null:
                return (null, null);
            default:
                return (null, SetAside(path));
        }
    }

    /// <summary>Null where there is no such file. A folder by the file's name is damage, as no save can be read or made there.</summary>
    static PreferenceCodec.Verdict? Decode(string path, out Dictionary<string, object> values)
    {
        values = [];
        try
        {
            if (Directory.Exists(path))
                return PreferenceCodec.Verdict.Damaged;
            if (!File.Exists(path))
                return null;
            return PreferenceCodec.Decode(File.ReadAllBytes(path), out values);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{path} cannot be read. {exception.Message}");
            return PreferenceCodec.Verdict.Damaged;
        }
    }

    void KeepAsIs(string path)
    {
        IsKeptAsIs = true;
        Log.Warning($"{path} was saved by a newer version of the game; it is left as it is, and this run saves nothing.");
        StorageNotices.Post(StorageNoticeKind.NewerVersion, path);
    }

    /// <summary>
    /// Out of the way, a damaged file can neither displace the good copy at the next save nor be lost itself. Returns the name
    /// it now has, or the path itself if it had to stay.
    /// </summary>
    static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            Log.Warning($"{path} is damaged and has been set aside as {Path.GetFileName(aside)}.");
            return aside;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{path} is damaged and cannot be set aside. {exception.Message}");
            return path;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{path} cannot be removed. {exception.Message}");
        }
    }

    static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
