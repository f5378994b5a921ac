using System.Text.RegularExpressions;

namespace Updraft.Dev.Texts;

/// <summary>Compares a language with English. A missing text has no fallback in the game, so the two must match key for key.</summary>
public static partial class Translation
{
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex PlaceholderOrTag { get; }

    public static IEnumerable<string> FindFaults(IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> texts)
    {
        foreach (var (key, original) in english)
        {
            if (!texts.TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text))
                yield return $"lacks '{key}'";
            else if (!MarksIn(text).SequenceEqual(MarksIn(original)))
                yield return $"changes the placeholders or tags of '{key}'";
        }

        foreach (var key in texts.Keys.Except(english.Keys))
            yield return $"has '{key}', which English lacks";
    }

    /// <summary>Sorted, because a language may need them in another order.</summary>
    static IEnumerable<string> MarksIn(string text) => PlaceholderOrTag.Matches(text).Select(match => match.Value).Order();
}
