using Updraft.Engine.Hosting;

namespace Updraft.Engine.Storage;

/// <summary>
/// Strings, ints and floats kept between runs under one set of keys. They reach the disk when asked, by themselves soon after
/// a change, and at exit. Main thread only.
/// </summary>
public static class Preferences
{
    /// <summary>Real seconds from a change to its automatic flush; changes made meanwhile share the write.</summary>
    const float FlushDelay = 0.25f;

    const float RetryDelay = 5f;

    static Dictionary<string, object> values = [];
    static PreferenceFile? file;
    static Task<bool>? writing;
    static float? flushTime;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The save on disk belongs to a newer version of the game, so nothing is written over it in this run.</summary>
    public static bool IsKeptAsIs => file?.IsKeptAsIs == true;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored string, or the fallback if the key is absent or holds another type.</summary>
    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => values.GetValueOrDefault(key) as float? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        if (values.Count > 0)
            MarkChanged();
        values.Clear();
    }

    /// <summary>Returns when everything set so far is on the disk, or the disk has refused it.</summary>
    public static void Flush()
    {
        FlushInBackground();
        FinishWriting();
    }

    /// <summary>
    /// Starts writing what has changed, without making the frame wait for the disk. A manual clock's next frame does wait, so
    /// that a replay saves on the same frames however slow the disk is.
    /// </summary>
    public static void FlushInBackground()
    {
        FinishWriting();
        if (flushTime is null || file is not { IsKeptAsIs: false } target)
            return;

        flushTime = null;
        var bytes = PreferenceCodec.Encode(values);
        writing = BackgroundWork.Run(() => target.TrySave(bytes));
    }

    /// <summary>
    /// Writes out a value that the game could not use, beside the save, before its default replaces it. Returns the file it
    /// went to, or null where the disk refuses.
    /// </summary>
    public static string? KeepAside(string key, string text) => file?.KeepAside(key, text);

    internal static void Open(IDataFolder folder)
    {
        file = new PreferenceFile(folder);
        values = file.Load();
        file.Probe();
    }

    internal static void FlushIfDue()
    {
        if (writing is { IsCompleted: false })
            return;

        FinishWriting();
        if (Clock.UnscaledNow >= flushTime)
            FlushInBackground();
    }

    internal static void Close()
    {
        Flush();
        (values, file, flushTime) = ([], null, null);
    }

    static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        MarkChanged();
    }

    static void MarkChanged() => flushTime ??= Clock.UnscaledNow + FlushDelay;

    /// <summary>Waits for a write that is under way, and starts none.</summary>
    public static void FinishWriting()
    {
        if (writing?.Result == false)
            flushTime ??= Clock.UnscaledNow + RetryDelay;
        writing = null;
    }
}
