/*
 * Walks object graphs by reflection and collects the strings in members marked with
 * SelectiveStringAttribute. SearchTree feeds a scene object's components to Search, which unwraps
 * templates and collections and passes other authored objects to SearchMembers, which in turn
 * records keys or calls Search again. The visited set and the found list last as long as the
 * instance, so several searches add to one result, and an object reached twice is searched only
 * the first time.
 */
using System.Collections;
using System.Reflection;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Checks;

/// <summary>A content key where it was authored, with the lists that it has to come from.</summary>
sealed record AuthoredKey(string Key, SelectiveStringAttribute Lists, string Place);

/// <summary>Gathers the content keys in what a designer can set, following records, collections and templates to any depth.</summary>
sealed class AuthoredKeys
{
    /// <summary>
    /// Compared by reference, since two equal records in different places must both be searched; it
    /// also ends cycles.
    /// </summary>
    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly List<AuthoredKey> found = [];

    public IReadOnlyList<AuthoredKey> Found => found;

    public void Search(object? value, string place)
    {
        // Strings, numbers and enums are IConvertible: they hold nothing to follow, and unmarked
        // strings are not keys.
        if (value is null or IConvertible || !visited.Add(value))
            return;

        switch (value)
        {
            case Template template:
                SearchTree(template.Prototype);
                break;
            case ICollection elements:
                foreach (object? element in elements)
                    Search(element, place);
                break;
            // Collections were taken above, so their elements are searched rather than their own
            // properties. A component starts the place afresh with its own text, while anything
            // else extends the place it was reached by.
            case var _ when HoldsAuthoredValues(value.GetType()):
                SearchMembers(value, value is Component component ? $"{component}" : place);
                break;
        }
    }

    public void SearchTree(SceneObject root)
    {
        foreach (var component in root.FindAllInChildren<Component>(includeInactive: true))
            Search(component, "");
    }

    // Generic types are the pairs and tuples that tables are made of.
    static bool HoldsAuthoredValues(Type type) =>
        type.Assembly == typeof(IBean).Assembly || type is { IsValueType: true, IsGenericType: true };

    static IEnumerable<(MemberInfo Member, object? Value)> MembersOf(object owner) =>
    [
        .. owner.GetType().GetProperties()
            .Where(property => property.GetIndexParameters() is [] && property.CanRead && IsAuthored(property))
            .Select(property => ((MemberInfo)property, property.GetValue(owner))),
        .. owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => (field, field.GetValue(owner))),
    ];

    /// <summary>
    /// The key and value of a dictionary's pair have no setter, so they are let in by the name of
    /// their type, which is the same for the open and the closed generic type.
    /// </summary>
    static bool IsAuthored(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true }
        || property.IsDefined(typeof(SelectiveStringAttribute))
        || property.DeclaringType!.Name == typeof(KeyValuePair<,>).Name;

    void SearchMembers(object owner, string place)
    {
        foreach (var (member, value) in MembersOf(owner))
        {
            string memberPlace = $"{place}.{member.Name}";
            if (member.GetCustomAttribute<SelectiveStringAttribute>() is { } lists)
                found.AddRange(KeysIn(value).Select(key => new AuthoredKey(key, lists, memberPlace)));
            else
                Search(value, memberPlace);
        }
    }

    /// <summary>An empty string stands for no key.</summary>
    static IEnumerable<string> KeysIn(object? value) =>
        (value as IEnumerable<string?> ?? [value as string]).OfType<string>().Where(key => key != "");
}
