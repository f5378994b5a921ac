/*
 * Consumes the source from the front, one tag or one character per step, and fills two lists of
 * equal length in which the same index gives a character and its colour. Open tags form a stack,
 * so a closing tag brings back the colour around it. The stack is static, so calls must not
 * overlap.
 */
using System.Globalization;

namespace Updraft.Engine.UI.Text;

/// <summary>Strips <c>&lt;color=#RRGGBB&gt;</c> tags from a text and notes the colour of each remaining character.</summary>
static class Markup
{
    const string OpeningTag = "<color=#";
    const string ClosingTag = "</color>";

    static readonly Stack<Color> openColors = new();

    /// <summary>Anything that is not a well-formed tag stays in the text.</summary>
    public static void Parse(ReadOnlySpan<char> source, List<char> characters, List<Color?> colors)
    {
        characters.Clear();
        colors.Clear();
        // A tag left unclosed in the previous text would otherwise colour this one.
        openColors.Clear();
        while (!source.IsEmpty)
        {
            if (TryReadOpeningTag(source, out var color, out int length))
            {
                openColors.Push(color);
                source = source[length..];
            }
            else if (source.StartsWith(ClosingTag) && openColors.TryPop(out _))
            {
                source = source[ClosingTag.Length..];
            }
            else
            {
                characters.Add(source[0]);
                colors.Add(openColors.Count > 0 ? openColors.Peek() : null);
                source = source[1..];
            }
        }
    }

    static bool TryReadOpeningTag(ReadOnlySpan<char> source, out Color color, out int length)
    {
        color = default;
        // Without a '>' IndexOf gives -1 and the length 0. A six-digit tag has it at index 14, so
        // the length is 15 and the digits are characters 8 to 13.
        length = source.StartsWith(OpeningTag) ? source.IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;

        var digits = source[OpeningTag.Length..(length - 1)];
        if (digits.Length != 6 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgb))
            return false;

        color = Color.Hex(rgb);
        return true;
    }
}
