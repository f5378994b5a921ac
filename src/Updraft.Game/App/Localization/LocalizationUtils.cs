/*
 * Splits texts at '~' and appends the non-empty pieces to the caller's list, so "a~~b" adds a and
 * b.
 */
namespace Updraft.Game.App.Localization;

/// <summary>Takes apart texts that are composed of several keys.</summary>
public static class LocalizationUtils
{
    const char KeySeparator = '~';

    public static void SpliTextOnKeys(string text, List<string> listToFill, bool exceptWhiteSpaces)
    {
        foreach (var range in text.AsSpan().Split(KeySeparator))
        {
            var piece = text[range];
            if (piece.Length > 0 && !(exceptWhiteSpaces && StringIsWhiteSpaces(piece)))
                listToFill.Add(piece);
        }
    }

    /// <summary>
    /// An empty string gives true, a tab false.
    /// </summary>
    public static bool StringIsWhiteSpaces(string str) => !str.AsSpan().ContainsAnyExcept(' ');
}
