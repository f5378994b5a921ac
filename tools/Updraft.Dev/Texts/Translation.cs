using System.Text.RegularExpressions;

namespace Updraft.Dev.Texts;

/// <summary>
/// Compares a language's file with English. A missing text has no fallback in the game, so the two must match key for key; and
/// a text must survive the game's reading of it, which keeps only what lies between the first ';' and the second, and hands
/// some texts to string.Format.
/// </summary>
public static partial class Translation
{
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex PlaceholderOrTag { get; }

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"<(/?)color\b[^<>]*>")]
    private static partial Regex ColourTag { get; }

    /// <param name="english">English, as the game reads it.</param>
    /// <param name="file">The language's whole text, with a line "key;text" for each text.</param>
    public static IEnumerable<string> FindFaults(IReadOnlyDictionary<string, string> english, string file)
    {
        var texts = new Dictionary<string, string>();
        foreach (var line in file.Split('\n'))
        {
            var fields = line.TrimEnd('\r').Split(';');
            if (string.IsNullOrWhiteSpace(fields[0]))
                continue;
            if (!texts.TryAdd(fields[0], fields.Length > 1 ? fields[1] : ""))
                yield return $"has '{fields[0]}' twice";
            if (fields.Length > 2)
                yield return $"cuts '{fields[0]}' short at its second ';'";
        }

        foreach (var (key, original) in english)
        {
            if (!texts.TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text))
                yield return $"lacks '{key}'";
            else if (!MarksIn(text).SequenceEqual(MarksIn(original)))
                yield return $"changes the placeholders or tags of '{key}'";
            else if (FaultOf(text) is { } fault)
                yield return $"{fault} in '{key}'";
        }

        foreach (var key in texts.Keys.Except(english.Keys))
            yield return $"has '{key}', which English lacks";
    }

    /// <summary>Sorted, because a language may need them in another order.</summary>
    static IEnumerable<string> MarksIn(string text) => PlaceholderOrTag.Matches(text).Select(match => match.Value).Order();

    /// <summary>What the marks being all there does not show: a brace that would throw in string.Format, or an unclosed colour.</summary>
    static string? FaultOf(string text)
    {
        if (Placeholder.Replace(text, "").IndexOfAny(['{', '}']) >= 0)
            return "has a brace outside a placeholder";

        int open = 0;
        foreach (Match tag in ColourTag.Matches(text))
        {
            open += tag.Groups[1].Value.Length == 0 ? 1 : -1;
            if (open is < 0 or > 1)
                return "has a colour tag out of order";
        }

        return open == 0 ? null : "has a colour tag out of order";
    }
}
