namespace Updraft.Game.Core.Keys;

/// <summary>
/// Ties an authored string, or list of strings, to the lists of <see cref="SelectiveStringTagsContainer"/> whose keys it may hold.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SelectiveStringAttribute(params string[] validTagsContainerName) : Attribute
{
    public IReadOnlyList<string> ValidTagsContainerName { get; } = validTagsContainerName;

    /// <summary>The first of the named lists that holds the key; none when the key is not valid here.</summary>
    public string? ListOf(string key) => ValidTagsContainerName.FirstOrDefault(list => KeysIn(list).Contains(key));

    public static string[] KeysIn(string list) =>
        typeof(SelectiveStringTagsContainer).GetField(list)?.GetValue(null) as string[]
        ?? throw new KeyNotFoundException($"There is no list of keys named '{list}'.");
}
