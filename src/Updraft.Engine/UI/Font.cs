using System.Text;
using Updraft.Engine.UI.Text;

namespace Updraft.Engine.UI;

/// <summary>How heavy the strokes of letters are, on the scale that font files use.</summary>
public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    Bold = 700,
    Heavy = 800,
}

/// <summary>
/// System font families in order of preference. A character that none of them has is taken from whichever installed font has it.
/// </summary>
public sealed class Font(params string[] families)
{
    public static readonly Font Default = new("Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans");

    public IReadOnlyList<string> Families { get; } = families;

    /// <summary>This font, followed by families to try for the characters it lacks.</summary>
    public Font Then(params string[] fallbacks) => new([.. Families, .. fallbacks]);

    /// <summary>Whether every letter of a text is in one of these families or in some other installed font.</summary>
    public bool CanDraw(string text) => text.EnumerateRunes()
        .Where(Rune.IsLetter)
        .All(letter => FontLibrary.FaceFor(this, FontWeight.Regular, letter.Value).Has(letter.Value));
}
