namespace Updraft.Engine.UI.Text;

/// <summary>
/// The part of the Unicode bidirectional rules that game texts need: words and numbers of either direction inside a paragraph of
/// either direction. An odd level runs right to left.
/// </summary>
static class TextDirection
{
    const char LeftToRightMark = '\u200E';
    const char RightToLeftMark = '\u200F';

    enum Kind
    {
        Neutral,
        Left,
        Right,
        Digit,
    }

    /// <summary>Gives every character its level, and answers whether the text as a whole reads from the right.</summary>
    public static bool AssignLevels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        bool readsFromRight = FirstLetter(text) == Kind.Right;
        var paragraph = readsFromRight ? Kind.Right : Kind.Left;
        var lastLetter = paragraph;
        for (int i = 0; i < text.Length; i++)
        {
            var kind = KindAt(text, i);
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            else if (kind == Kind.Neutral)
                kind = NextSide(text, i, lastLetter, paragraph) == lastLetter ? lastLetter : paragraph;

            bool isInsideRightToLeft = readsFromRight || (kind == Kind.Digit && lastLetter == Kind.Right);
            levels[i] = (byte)(kind == Kind.Right ? 1 : isInsideRightToLeft ? 2 : 0);
        }

        return readsFromRight;
    }

    /// <summary>Turns one line from reading order into left-to-right drawing order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;

                line[start..end].Reverse();
                start = end;
            }
        }
    }

    static Kind FirstLetter(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
        {
            if (KindOf(character) is var kind and (Kind.Left or Kind.Right))
                return kind;
        }

        return Kind.Left;
    }

    /// <summary>The direction that follows a neutral character. A number sides with the letters before it.</summary>
    static Kind NextSide(ReadOnlySpan<char> text, int index, Kind lastLetter, Kind paragraph)
    {
        foreach (char character in text[index..])
        {
            if (KindOf(character) is var kind and not Kind.Neutral)
                return kind == Kind.Digit ? lastLetter : kind;
        }

        return paragraph;
    }

    /// <summary>Separators inside a number, and the signs that cling to one, count as digits.</summary>
    static Kind KindAt(ReadOnlySpan<char> text, int index)
    {
        bool followsDigit = index > 0 && char.IsDigit(text[index - 1]);
        bool precedesDigit = index + 1 < text.Length && char.IsDigit(text[index + 1]);
        return text[index] switch
        {
            '.' or ',' or ':' or '/' when followsDigit && precedesDigit => Kind.Digit,
            '%' or '$' or '+' when followsDigit || precedesDigit => Kind.Digit,
            var character => KindOf(character),
        };
    }

    static Kind KindOf(char character) => character switch
    {
        _ when char.IsDigit(character) => Kind.Digit,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
        RightToLeftMark => Kind.Right,
        LeftToRightMark => Kind.Left,
        _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
    };
}
