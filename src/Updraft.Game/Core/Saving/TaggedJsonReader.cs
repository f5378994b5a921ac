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
            json = members.TryGetPropertyValue(TaggedJsonWriter.ContentMember, out var content) ? content : members;
            if (HasNullElement(json))
                return null;
        }

        try
        {
            return TaggedJsonWriter.IsPairList(type) ? ReadPairList(json, type) : json?.Deserialize(type, Options);
        }
        catch (JsonException)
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
