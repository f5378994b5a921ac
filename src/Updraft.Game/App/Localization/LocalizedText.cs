namespace Updraft.Game.App.Localization;

/// <summary>
/// Takes the authored text of the label on its object as a key, and keeps the label translated. A text with a place for a
/// value, such as a day's number, is given it as <see cref="Argument"/>, so that each language puts the value where it belongs.
/// </summary>
public sealed class LocalizedText : LocalizedFont
{
    public string KeyString => field ??= Label.Text;

    /// <summary>What fills the text's <c>{0}</c>, set before the label is first shown; none for a text without a place.</summary>
    public string? Argument { get; set; }

    public string GetText() => Label.Text;

    protected override void Localize(ILocalizationManager localization)
    {
        base.Localize(localization);
        var text = localization.Translate(KeyString);
        Label.Text = Argument is null ? text : string.Format(text, Argument);
    }
}
