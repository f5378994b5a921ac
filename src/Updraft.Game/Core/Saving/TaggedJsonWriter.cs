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
        return new StringBuilder().AppendObject([.. MembersOf(value) ?? [(ContentMember, value)], (TagMember, tag)]).ToString();
    }

    /// <summary>Whether it is a map whose keys cannot be members' names, and so is written as an array of keys and values.</summary>
    public static bool IsPairList(Type type) =>
        type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments is [{ IsEnum: false } key, _] && key != typeof(string);

    static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        int number => json.Append(Invariant, $"{number}"),
        float number => json.Append(Float(number)),
        DateTime date => json.AppendQuoted(date.ToString("O", Invariant)),
        string or Enum => json.AppendQuoted(value.ToString()!),
        _ when MembersOf(value) is { } members => json.AppendObject(members),
        IDictionary map => json.AppendList('[', map.Keys.Cast<object>(), key => json.AppendObject([("Key", key), ("Value", map[key])]), ']'),
        _ => json.AppendList('[', ((IEnumerable)value).Cast<object?>(), element => json.AppendValue(element), ']'),
    };

    static StringBuilder AppendObject(this StringBuilder json, IEnumerable<(string Name, object? Value)> members) =>
        json.AppendList('{', members, member => json.Append($"\"{member.Name}\":").AppendValue(member.Value), '}');

    static StringBuilder AppendList<T>(this StringBuilder json, char open, IEnumerable<T> items, Action<T> append, char close)
    {
        var start = json.Append(open).Length;
        foreach (var item in items)
        {
            if (json.Length > start)
                json.Append(',');
            append(item);
        }

        return json.Append(close);
    }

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

    static string Float(float number)
    {
        // Seven digits hide the float's binary noise: 0.1 stays 0.1. The extremes would not survive the rounding.
        var isExtreme = !float.IsFinite(number) || MathF.Abs(number) == float.MaxValue;
        double exact = isExtreme ? number : double.Parse(number.ToString("G7", Invariant), Invariant);
        var text = exact.ToString("G15", Invariant);
        return double.IsFinite(exact) && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text;
    }

    static StringBuilder AppendQuoted(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            if (EscapeOf(character) is { } escape)
                json.Append(escape);
            else
                json.Append(character);
        }

        return json.Append('"');
    }

    /// <summary>Null for a character that stands for itself.</summary>
    static string? EscapeOf(char character) => character switch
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
        _ => null,
    };
}
