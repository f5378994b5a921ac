namespace Updraft.Game.Core.Saving;

/// <summary>One kind of value that can be saved: its tag in the text, and how to take and compare a private copy of it.</summary>
sealed record SavedKind(string Tag, Type Type, Func<object, object> Copy, Func<object, object, bool> AreEqual)
{
    /// <summary>A scalar, an enumeration or an immutable record.</summary>
    public static SavedKind Value<T>(string tag) where T : notnull => Of<T>(tag, value => value, (a, b) => a.Equals(b));

    public static SavedKind List<T>(string tag) => Of<List<T>>(tag, list => [.. list], (a, b) => a.SequenceEqual(b));

    public static SavedKind Set<T>(string tag) => Of<HashSet<T>>(tag, set => [.. set], (a, b) => a.SetEquals(b));

    /// <summary>A map whose keys and values are immutable or structs.</summary>
    public static SavedKind Map<TKey, TValue>(string tag) where TKey : notnull =>
        Of<Dictionary<TKey, TValue>>(tag, map => new(map), (a, b) => a.Count == b.Count && a.All(b.Contains));

    static SavedKind Of<T>(string tag, Func<T, T> copy, Func<T, T, bool> areEqual) where T : notnull =>
        new(tag, typeof(T), value => copy((T)value), (a, b) => a is T left && b is T right && areEqual(left, right));
}
