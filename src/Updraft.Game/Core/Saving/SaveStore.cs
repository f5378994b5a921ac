using Updraft.Engine.Storage;

namespace Updraft.Game.Core.Saving;

/// <summary>The save as it lies in the preference store: an entry of tagged JSON for each key, and one that lists the keys.</summary>
sealed class SaveStore(IJSONSerializer serializer, ISerializationKeyBuilder keyBuilder)
{
    string KeyListEntry => keyBuilder.BuildKey(keyBuilder.GetSerializationPostfix());

    /// <summary>Every saved key with its value, which is none where the entry is absent or damaged.</summary>
    public IEnumerable<(string Key, object? Value)> Read() => ReadKeyList().Select(key => (key, ReadValue(key)));

    /// <summary>The entry that lists these keys. Like the other serialising method, it may run on any thread.</summary>
    public Entry[] SerializeKeyList(List<string> keys) => [new Entry(KeyListEntry, serializer.Serialize(keys))];

    public Entry[] SerializeValues(Dictionary<string, object?> values) =>
        [.. values.Select(pair => new Entry(keyBuilder.BuildKey(pair.Key), serializer.Serialize(pair.Value)))];

    public static void Write(Entry[] entries)
    {
        foreach (var (name, text) in entries)
            Preferences.SetString(name, text);
    }

    List<string> ReadKeyList()
    {
        if (!Preferences.HasKey(KeyListEntry))
            return [];
        if (TryRead(KeyListEntry) is List<string> keys)
            return keys;

        // Starting empty would let the starting items and the defaults overwrite values that are still intact.
        Log.Warning("The list of saved keys is damaged; rebuilding it from the saved values.");
        var prefix = keyBuilder.BuildKey("");
        return
        [
            .. Preferences.Keys
                .Where(entry => entry != KeyListEntry && entry.StartsWith(prefix, StringComparison.Ordinal))
                .Where(entry => TryRead(entry) is not null)
                .Select(entry => entry[prefix.Length..]),
        ];
    }

    object? ReadValue(string key)
    {
        var entry = keyBuilder.BuildKey(key);
        var value = TryRead(entry);
        if (value is null && Preferences.GetString(entry) is not ("" or "null"))
            Log.Warning($"The saved value '{key}' is damaged; its default will be used.");
        return value;
    }

    object? TryRead(string entry)
    {
        try
        {
            return Preferences.GetString(entry) is { Length: > 0 } text ? serializer.Deserialize(text) : null;
        }
        catch (Exception)
        {
            // However a text fails to read, the game must still start.
            return null;
        }
    }

    public readonly record struct Entry(string Name, string Text);
}
