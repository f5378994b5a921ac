using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Updraft.Game.Core.Saving;

/// <summary>Reads the saved-game format, and plain JSON, into a type that the caller has chosen.</summary>
static partial class TaggedJsonReader
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode? Parse(string text) => JsonNode.Parse(ToStandardJson(text), documentOptions: Strict);

    public static string? TagOf(JsonNode? json) =>
        (json as JsonObject)?[TaggedJsonWriter.TagMember] is JsonValue tag && tag.TryGetValue(out string? text) ? text : null;

    /// <summary>The value, or none when the JSON has another shape. Takes the tag out of the given tree.</summary>
    public static object? Read(JsonNode? json, Type type)
    {
        if (json is JsonObject members && members.Remove(TaggedJsonWriter.TagMember))
        {
            json = ContentOf(members);
            if (HasNullElement(json))
                return null;
        }

        return TryDeserialize(json, type);
    }

    /// <summary>
    /// Reads a tagged text as the kind that its tag names, where every value and element must pass the check. A map, list or
    /// set keeps whatever elements pass and lists the others in <paramref name="damaged"/>; any other value that fails is
    /// none. A text that is not JSON throws, as in <see cref="Parse"/>.
    /// </summary>
    public static object? ReadSound(string text, Func<object, bool> isSound, List<string> damaged)
    {
        var json = Parse(text);
        if (SavedKinds.ByTag(TagOf(json)) is not { } kind)
            return null;

        var members = (JsonObject)json!;
        members.Remove(TaggedJsonWriter.TagMember);
        var content = ContentOf(members);
        var type = kind.Type;
        return type.GenericTypeArguments switch
        {
            [var key, var value] when TaggedJsonWriter.IsPairList(type) =>
                ReadMap(PairsOf(content as JsonArray, key), type, value, isSound, damaged),
            [var key, var value] => ReadMap(MembersOf(content as JsonObject, key), type, value, isSound, damaged),
            [var element] => ReadEach(content as JsonArray, type, element, isSound, damaged),
            _ => TryDeserialize(content, type) is { } scalar && isSound(scalar) ? scalar : null,
        };
    }

    /// <summary>What a value's object holds once its tag is out: the wrapped value, or its own members.</summary>
    static JsonNode? ContentOf(JsonObject members) =>
        members.TryGetPropertyValue(TaggedJsonWriter.ContentMember, out var content) ? content : members;

    /// <summary>Each entry with what to call it in a report, its key (none where it does not read) and its value's JSON.</summary>
    static IEnumerable<(string Name, object? Key, JsonNode? Value)>? MembersOf(JsonObject? json, Type keyType) =>
        json?.Select(member => (
            member.Key,
            keyType == typeof(string) ? member.Key : TryDeserialize(JsonValue.Create(member.Key), keyType),
            member.Value));

    static IEnumerable<(string Name, object? Key, JsonNode? Value)>? PairsOf(JsonArray? json, Type keyType) =>
        json?.Select(node => (
            (node as JsonObject)?["Key"]?.ToJsonString() ?? "?",
            TryDeserialize((node as JsonObject)?["Key"], keyType),
            (node as JsonObject)?["Value"]));

    static object? ReadMap(IEnumerable<(string Name, object? Key, JsonNode? Value)>? entries, Type mapType, Type valueType,
        Func<object, bool> isSound, List<string> damaged)
    {
        if (entries is null)
            return null;

        var map = (IDictionary)Activator.CreateInstance(mapType)!;
        foreach (var (name, key, node) in entries)
        {
            if (key is not null && !map.Contains(key) && TryDeserialize(node, valueType) is { } value && isSound(value))
                map.Add(key, value);
            else
                damaged.Add($"{name}: {node?.ToJsonString() ?? "null"}");
        }

        return map;
    }

    static object? ReadEach(JsonArray? json, Type collectionType, Type elementType, Func<object, bool> isSound,
        List<string> damaged)
    {
        if (json is null)
            return null;

        var collection = Activator.CreateInstance(collectionType)!;
        var add = collectionType.GetMethod("Add", [elementType])!;
        foreach (var node in json)
        {
            if (TryDeserialize(node, elementType) is { } element && isSound(element))
                add.Invoke(collection, [element]);
            else
                damaged.Add(node?.ToJsonString() ?? "null");
        }

        return collection;
    }

    static object? TryDeserialize(JsonNode? json, Type type)
    {
        try
        {
            return TaggedJsonWriter.IsPairList(type) ? ReadPairList(json, type) : json?.Deserialize(type, Options);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    static object? ReadPairList(JsonNode? json, Type mapType)
    {
        var pairsType = typeof(KeyValuePair<,>).MakeGenericType(mapType.GenericTypeArguments).MakeArrayType();
        return json?.Deserialize(pairsType, Options) is { } pairs ? Activator.CreateInstance(mapType, pairs) : null;
    }

    // No saved collection holds a null, and its owner would trip over one.
    static bool HasNullElement(JsonNode? json) => json switch
    {
        JsonArray elements => elements.Contains(null),
        JsonObject members => members.Any(member => member.Value is null),
        _ => false,
    };

    /// <summary>Rewrites the format's liberties: the escapes \a and \0, raw control characters, bare NaN and infinities.</summary>
    static string ToStandardJson(string text) => StringOrNamedFloat().Replace(text, token =>
        token.Value[0] == '"' ? EscapeOrControl().Replace(token.Value, ToStandardEscape) : $"\"{token.Value}\"");

    static string ToStandardEscape(Match match) => match.Value switch
    {
        @"\a" => @"\u0007",
        @"\0" => @"\u0000",
        [var control] => $@"\u{(int)control:x4}",
        var standard => standard,
    };

    [GeneratedRegex("""
        "(?:[^"\\]|\\.)*"|NaN|-?Infinity
        """, RegexOptions.NonBacktracking)]
    private static partial Regex StringOrNamedFloat();

    [GeneratedRegex(@"\\.|[\x00-\x1f]")]
    private static partial Regex EscapeOrControl();
}
