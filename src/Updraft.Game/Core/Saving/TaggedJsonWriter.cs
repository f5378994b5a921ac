using System.Collections;
using System.Globalization;
using System.Text;

namespace Updraft.Game.Core.Saving;

/// <summary>Writes the saved-game format: compact JSON whose outermost value carries the tag of its kind.</summary>
static class TaggedJsonWriter
{
    public const string TagMember = "$type";
    public const string ContentMember = "$content";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Write(object? value)
    {
        if (value is null)
            return "null";

        var tag = SavedKinds.Of(value).Tag;
        return Object([.. MembersOf(value) ?? [(ContentMember, value)], (TagMember, tag)]);
    }

    /// <summary>Whether it is a map whose keys cannot be members' names, and so is written as an array of keys and values.</summary>
    public static bool IsPairList(Type type) =>
        type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments is [{ IsEnum: false } key, _] && key != typeof(string);

    static string Json(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        int number => number.ToString(Invariant),
        float number => Float(number),
        DateTime date => Quoted(date.ToString("O", Invariant)),
        string or Enum => Quoted(value.ToString()!),
        _ when MembersOf(value) is { } members => Object(members),
        IDictionary map => Array(map.Keys.Cast<object>().Select(key => Object([("Key", key), ("Value", map[key])]))),
        _ => Array(((IEnumerable)value).Cast<object?>().Select(Json)),
    };

    static string Array(IEnumerable<string> elements) => $"[{string.Join(',', elements)}]";

    /// <summary>The members of a map or a record; none for a value that is not written as a JSON object.</summary>
    static IEnumerable<(string Name, object? Value)>? MembersOf(object value) => value switch
    {
        IDictionary map when !IsPairList(map.GetType()) => map.Keys.Cast<object>().Select(key => (key.ToString()!, map[key])),
        IConvertible or IEnumerable => null,
        _ => value.GetType().GetProperties()
            .Where(property => property.CanWrite)
            .OrderBy(property => property.MetadataToken)
            .Select(property => (property.Name, property.GetValue(value))),
    };

    static string Object(IEnumerable<(string Name, object? Value)> members) =>
        $"{{{string.Join(',', members.Select(member => $"\"{member.Name}\":{Json(member.Value)}"))}}}";

    static string Float(float number)
    {
        // Seven digits hide the float's binary noise: 0.1 stays 0.1. The extremes would not survive the rounding.
        var isExtreme = !float.IsFinite(number) || MathF.Abs(number) == float.MaxValue;
        double exact = isExtreme ? number : double.Parse(number.ToString("G7", Invariant), Invariant);
        var text = exact.ToString("G15", Invariant);
        return double.IsFinite(exact) && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text;
    }

    static string Quoted(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
            quoted.Append(Escaped(character));
        return quoted.Append('"').ToString();
    }

    static string Escaped(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\a' => @"\a",
        '\0' => @"\0",
        > '\x7f' => $@"\u{(int)character:x4}",
        _ => character.ToString(),
    };
}
