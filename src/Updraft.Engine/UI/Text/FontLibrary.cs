using SkiaSharp;

namespace Updraft.Engine.UI.Text;

/// <summary>Finds the installed face that draws a character, and remembers the answer.</summary>
static class FontLibrary
{
    /// <summary>Tried before the system's own pick, which may cover a script only in part and so break up joined letters.</summary>
    static readonly string[] scriptFamilies = ["Noto Sans Arabic", "Noto Sans Bengali", "Noto Sans CJK SC"];

    static readonly Dictionary<(string Family, FontWeight Weight), FontFace?> families = [];
    static readonly Dictionary<(Font Font, FontWeight Weight, int CodePoint), FontFace> characters = [];
    static readonly Lazy<FontFace> lastResort = new(() => new FontFace(SKTypeface.Default));

    public static FontFace FaceFor(Font font, FontWeight weight, int codePoint)
    {
        if (!characters.TryGetValue((font, weight, codePoint), out var face))
            characters[(font, weight, codePoint)] = face = Search(font, weight, codePoint);

        return face;
    }

    static FontFace Search(Font font, FontWeight weight, int codePoint)
    {
        foreach (string family in font.Families.Concat(scriptFamilies))
        {
            if (Open(family, weight) is { } face && face.Has(codePoint))
                return face;
        }

        var systemPick = SKFontManager.Default.MatchCharacter(null, StyleOf(weight), null, codePoint);
        return (systemPick is null ? null : Open(systemPick.FamilyName, weight)) ?? lastResort.Value;
    }

    static FontFace? Open(string family, FontWeight weight)
    {
        if (families.TryGetValue((family, weight), out var face))
            return face;

        // Some systems answer a request for a missing family with a look-alike.
        var typeface = SKFontManager.Default.MatchFamily(family, StyleOf(weight));
        bool isInstalled = typeface is not null && typeface.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase);
        return families[(family, weight)] = isInstalled ? new FontFace(typeface!) : null;
    }

    static SKFontStyle StyleOf(FontWeight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
