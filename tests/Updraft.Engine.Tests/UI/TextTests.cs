/*
 * Checks shaping, colouring, line breaking and fitting of text on a TextBlock alone, without a
 * game loop. Shaped gives the block its text and font, which must come before measuring or
 * placing; Set then places it at size 20 and returns the glyphs in the order they are drawn.
 */
using Updraft.Engine.UI;
using Updraft.Engine.UI.Text;

namespace Updraft.Engine.Tests.UI;

public sealed class TextTests
{
    /// <summary>
    /// The first letter sets the direction of the line: in the last case it is Hebrew, so the
    /// exclamation mark ends up at the far left. Numbers and Latin words keep their own order
    /// inside.
    /// </summary>
    [Theory]
    [InlineData("abc 12", "abc 12")]
    [InlineData("אבג דה", "הד גבא")]
    [InlineData("אב 1.5 גד", "דג 1.5 בא")]
    [InlineData("go אב גד now", "go דג בא now")]
    [InlineData("אב go on גד!", "!דג go on בא")]
    public void MixedDirectionsAreDrawnInVisualOrder(string text, string leftToRight) =>
        Assert.Equal(leftToRight, string.Concat(Set(text).Select(glyph => glyph.Character)));

    /// <summary>
    /// Index 0 is the missing glyph in OpenType fonts. The leading "A" makes each text mix scripts.
    /// </summary>
    [Theory]
    [InlineData("Съешь")]
    [InlineData("欢迎来到")]
    [InlineData("স্বাগতম")]
    [InlineData("ہیں ٹھیک")]
    public void EveryScriptFindsRealGlyphs(string text) => Assert.DoesNotContain(Set($"A {text}"), glyph => glyph.Index == 0);

    /// <summary>
    /// Three joined letters give the initial, medial and final form, the single one the isolated
    /// form.
    /// </summary>
    [Fact]
    public void ArabicLettersTakeTheFormOfTheirPlaceInTheWord() =>
        Assert.Equal(4, Set("ععع").Concat(Set("ع")).Select(glyph => glyph.Index).Distinct().Count());

    [Fact]
    public void ColourTagsNestAndBrokenOnesStayText()
    {
        var glyphs = Set("a<color=#FF0000>b<color=#00FF00>c</color>d</color><color=#1>");

        Assert.Equal([null, Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0xFF0000)], glyphs[..4].Select(glyph => glyph.Color));
        Assert.Equal("abcd<color=#1>", string.Concat(glyphs.Select(glyph => glyph.Character)));
    }

    /// <summary>
    /// An empty line has no glyphs and so forms no group. At 85, four characters 20 wide would fit,
    /// but the full stop may not begin a line, so the break comes after the third.
    /// </summary>
    [Theory]
    [InlineData("mm mm mm", 50, "mm|mm|mm")]
    [InlineData("a\n\nb", 500, "a|b")]
    [InlineData("城市城市。城", 85, "城市城|市。城")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        var byBaseline = Set(text, width).GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character);

        Assert.Equal(lines, string.Join('|', byBaseline.Select(line => string.Concat(line))));
    }

    [Fact]
    public void TextShrinksRatherThanCutAWord()
    {
        var block = Shaped("Unbreakable");
        // The box is as wide as the word at size 30 and has height to spare, so any larger size
        // would have to split the word.
        var box = new Vector2(block.Measure(30, float.PositiveInfinity).X, 500);

        Assert.InRange(block.FitSize(10, 60, box, wraps: true), 28, 30.01f);
    }

    static TextBlock Shaped(string text)
    {
        var block = new TextBlock();
        block.Shape(text, Font.Default, FontWeight.Regular);
        return block;
    }

    static Glyph[] Set(string text, float width = 1000)
    {
        var block = Shaped(text);
        block.Place(20, new Rect(0, 0, width, 500), Anchor.TopLeft, wraps: true);
        return block.Placed.ToArray();
    }
}
