using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Updraft.Game.Core.Container;

/// <summary>
/// Keeps every value added under a key, while looking to dictionary users like a map from each key to its first value.
/// </summary>
public sealed class MultiMap<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, TValue> firstValues = [];
    readonly Dictionary<TKey, List<TValue>> furtherValues = [];

    /// <summary>The number of keys, not of values.</summary>
    public int Count => firstValues.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => firstValues.Keys;

    public ICollection<TValue> Values => firstValues.Values;

    /// <summary>The key's first value. Setting it leaves the further values alone.</summary>
    public TValue this[TKey key]
    {
        get => firstValues[key];
        set => firstValues[key] = value;
    }

    public void Add(TKey key, TValue value)
    {
        if (firstValues.TryAdd(key, value))
            return;

        if (!furtherValues.TryGetValue(key, out var further))
            furtherValues[key] = further = [];
        further.Add(value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => firstValues.TryGetValue(key, out value);

    public bool ContainsKey(TKey key) => firstValues.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => ValuesByKey(item.Key).Contains(item.Value);

    public int ValuesCount(TKey key) => ContainsKey(key) ? 1 + (furtherValues.GetValueOrDefault(key)?.Count ?? 0) : 0;

    /// <summary>A new list of the key's values, in the order they were added.</summary>
    public List<TValue> ValuesByKey(TKey key) =>
        TryGetValue(key, out var first) ? [first, .. furtherValues.GetValueOrDefault(key) ?? []] : [];

    public List<T> ValuesByKey<T>(TKey key) where T : TValue => [.. ValuesByKey(key).Cast<T>()];

    /// <summary>Removes the key's newest value; the key goes with its last one.</summary>
    public bool Remove(TKey key)
    {
        if (furtherValues.GetValueOrDefault(key) is not { Count: > 0 } further)
            return firstValues.Remove(key);

        further.RemoveAt(further.Count - 1);
        return true;
    }

    /// <summary>The same as removing by key: the pair's value is not compared.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        firstValues.Clear();
        furtherValues.Clear();
    }

    /// <summary>Always throws, as a flat copy would silently lose the further values.</summary>
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        throw new NotImplementedException("A flat copy would lose the further values.");

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => firstValues.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
