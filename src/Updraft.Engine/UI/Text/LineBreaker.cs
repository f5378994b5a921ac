namespace Updraft.Engine.UI.Text;

/// <summary>The glyphs of one line, without its trailing spaces, and their width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Splits glyphs into lines: after spaces and hyphens, between ideographs, and inside a word only as a last resort.
/// </summary>
static class LineBreaker
{
    /// <summary>Ems of slack, so that a text measured for a width is sure to fit that width.</summary>
    const float Tolerance = 0.01f;

    const string NeverStartALine = "，。、！？：；）」』ー…";

    /// <summary>Fills <paramref name="lines"/>, and answers false when a word had to be cut.</summary>
    public static bool Break(ReadOnlySpan<Glyph> glyphs, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        for (int start = 0; start < glyphs.Length;)
        {
            int next = FindLineEnd(glyphs, start, maxWidth + Tolerance, ref wordsAreWhole);
            int end = next;
            while (end > start && glyphs[end - 1].IsSpace)
                end--;

            float width = 0;
            foreach (ref readonly var glyph in glyphs[start..end])
                width += glyph.Advance;

            lines.Add(new TextLine(start, end, width));
            start = next;
        }

        return wordsAreWhole;
    }

    static int FindLineEnd(ReadOnlySpan<Glyph> glyphs, int start, float maxWidth, ref bool wordsAreWhole)
    {
        int wordStart = start;
        int clusterStart = start;
        float width = 0;
        for (int i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
                return i + 1;

            if (i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster)
            {
                clusterStart = i;
                if (CanBreakBetween(glyphs[i - 1].Character, glyphs[i].Character))
                    wordStart = i;
            }

            width += glyphs[i].Advance;
            if (width > maxWidth && !glyphs[i].IsSpace && clusterStart > start)
            {
                wordsAreWhole &= wordStart > start;
                return wordStart > start ? wordStart : clusterStart;
            }
        }

        return glyphs.Length;
    }

    static bool CanBreakBetween(char before, char after) =>
        after != ' ' && !NeverStartALine.Contains(after) && (before is ' ' or '-' || IsIdeograph(before) || IsIdeograph(after));

    static bool IsIdeograph(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
