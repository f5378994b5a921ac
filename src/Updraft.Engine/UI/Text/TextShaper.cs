/*
 * Strips the colour tags, gives each remaining character a level, cuts the text into runs of equal
 * level and face, and has HarfBuzz shape each run. Levels, colours and clusters are all indexed by
 * UTF-16 position in the stripped text. The buffer and lists are static and refilled by each call,
 * so calls must not overlap.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Updraft.Engine.UI.Text;

/// <summary>Turns a marked-up text into glyphs in reading order, one run of a single face and direction at a time.</summary>
static class TextShaper
{
    static readonly HarfBuzzSharp.Buffer buffer = new();
    static readonly List<char> characters = [];
    static readonly List<Color?> colors = [];
    static readonly List<byte> levels = [];

    /// <summary>Fills <paramref name="glyphs"/>, and answers whether the text reads from the right.</summary>
    public static bool Shape(string source, Font font, FontWeight weight, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Markup.Parse(source, characters, colors);
        var text = CollectionsMarshal.AsSpan(characters);
        CollectionsMarshal.SetCount(levels, text.Length);
        bool readsFromRight = TextDirection.AssignLevels(text, CollectionsMarshal.AsSpan(levels));

        for (int start = 0; start < text.Length;)
        {
            Rune.DecodeFromUtf16(text[start..], out var first, out int length);
            var face = FontLibrary.FaceFor(font, weight, Rune.IsControl(first) ? ' ' : first.Value);
            int end = start + length;
            // The step is the length decoded in the body, so a surrogate pair moves it by two.
            // Levels 0, 0, 0, 1, 1 end the first run at 3.
            for (; end < text.Length && levels[end] == levels[start]; end += length)
            {
                Rune.DecodeFromUtf16(text[end..], out var next, out length);
                // Comparing references is enough, since FontLibrary keeps one face per family and
                // weight.
                if (!ClingsToPrevious(next) && FontLibrary.FaceFor(font, weight, next.Value) != face)
                    break;
            }

            ShapeRun(text, start, end, face, glyphs);
            start = end;
        }

        return readsFromRight;
    }

    /// <summary>Accents and joiners must be shaped with their letter, whichever face would draw them alone.</summary>
    static bool ClingsToPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format or UnicodeCategory.Control;

    static void ShapeRun(ReadOnlySpan<char> text, int start, int end, FontFace face, List<Glyph> glyphs)
    {
        const float EmsPerUnit = 1f / FontFace.ShapingUnits;
        byte level = levels[start];
        bool runsLeft = level % 2 == 1;

        buffer.ClearContents();
        // Passing the whole text with an offset makes clusters count from its start, not the
        // run's, as the lookups below need.
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = runsLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        // HarfBuzz returns right-to-left glyphs in drawing order. Lines are broken in reading
        // order, and TextDirection.Reorder turns each one round afterwards.
        if (runsLeft)
            buffer.Reverse();

        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < shapes.Length; i++)
        {
            int cluster = (int)shapes[i].Cluster;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) * EmsPerUnit;
            float advance = places[i].XAdvance * EmsPerUnit;
            ushort index = (ushort)shapes[i].Codepoint;
            // Glyphs of one cluster share its first character and colour, so a ligature takes a
            // single colour.
            glyphs.Add(new Glyph(face, index, text[cluster], cluster, level, advance, offset, colors[cluster]));
        }
    }
}
