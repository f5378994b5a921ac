using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;

namespace Updraft.Game.Core.Saving;

/// <summary>
/// The save as it lies in the preference store: an entry of tagged JSON for each key, and one that lists the keys. Whatever
/// of it is damaged is reported, kept aside in full and left out, and everything sound around it is kept.
/// </summary>
sealed class SaveStore(IJSONSerializer serializer, ISerializationKeyBuilder keyBuilder)
{
    bool hasToldThePlayer;

    string KeyListEntry => keyBuilder.BuildKey(keyBuilder.GetSerializationPostfix());

    /// <summary>
    /// Every saved key with its value, which is none where the entry is absent or damaged. A repaired value has lost some
    /// damaged elements, and must be written again.
    /// </summary>
    public IEnumerable<(string Key, object? Value, bool IsRepaired)> Read()
    {
        foreach (var key in ReadKeyList())
        {
            var value = ReadValue(key, out var isRepaired);
            yield return (key, value, isRepaired);
        }
    }

    /// <summary>The entry that lists these keys. Like the other serialising method, it may run on any thread.</summary>
    public Entry[] SerializeKeyList(List<string> keys) => [new Entry(KeyListEntry, serializer.Serialize(keys))];

    public Entry[] SerializeValues(Dictionary<string, object?> values) =>
        [.. values.Select(pair => new Entry(keyBuilder.BuildKey(pair.Key), serializer.Serialize(pair.Value)))];

    public static void Write(Entry[] entries)
    {
        foreach (var (name, text) in entries)
            Preferences.SetString(name, text);
    }

    /// <summary>Keeps a key's stored text aside before its default replaces it, and says so in the log and once on screen.</summary>
    public void ReportDamaged(string key, string what)
    {
        var aside = Preferences.KeepAside(key, Preferences.GetString(keyBuilder.BuildKey(key)));
        Log.Warning($"The saved value '{key}' {what}" + (aside is null ? "." : $"; its text is kept in {aside}."));
        if (hasToldThePlayer)
            return;

        hasToldThePlayer = true;
        StorageNotices.Post(StorageNoticeKind.ValuesReset, aside ?? Host.Current.Data.Path);
    }

    List<string> ReadKeyList()
    {
        List<string> damaged = [];
        if (Preferences.GetString(KeyListEntry) is { Length: > 0 } text
            && TryRead(text, _ => true, damaged) is List<string> keys && damaged.Count == 0)
            return keys;

        // Starting empty would let the starting items and the defaults overwrite values that are still intact.
        var rebuilt = RebuildKeyList();
        if (rebuilt.Count > 0)
            Log.Warning($"The list of saved keys is {(Preferences.HasKey(KeyListEntry) ? "damaged" : "missing")}; " +
                $"rebuilt it from the {rebuilt.Count} saved values.");
        return rebuilt;
    }

    List<string> RebuildKeyList()
    {
        var prefix = keyBuilder.BuildKey("");
        return
        [
            .. Preferences.Keys
                .Where(entry => entry != KeyListEntry && entry.StartsWith(prefix, StringComparison.Ordinal))
                .Where(entry => TryRead(Preferences.GetString(entry), _ => true, []) is not null)
                .Select(entry => entry[prefix.Length..]),
        ];
    }

    object? ReadValue(string key, out bool isRepaired)
    {
        isRepaired = false;
        var text = Preferences.GetString(keyBuilder.BuildKey(key));
        if (text is "" or "null")
            return null;

        List<string> damaged = [];
        var value = TryRead(text, element => SavedValueRules.Holds(key, element), damaged);
        if (value is null)
            ReportDamaged(key, "is damaged; its default will be used");
        else if (damaged.Count > 0)
        {
            isRepaired = true;
            ReportDamaged(key, $"has damaged entries, which are left out: {string.Join(", ", damaged)}");
        }

        return value;
    }

    static object? TryRead(string text, Func<object, bool> isSound, List<string> damaged)
    {
        try
        {
            return text.Length > 0 ? TaggedJsonReader.ReadSound(text, isSound, damaged) : null;
        }
        catch (Exception)
        {
            // However a text fails to read, the game must still start.
            return null;
        }
    }

    public readonly record struct Entry(string Name, string Text);
}
