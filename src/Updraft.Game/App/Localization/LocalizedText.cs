namespace Updraft.Game.App.Localization;

/// <summary>Takes the authored text of the label on its object as a key, and keeps the label translated.</summary>
public sealed class LocalizedText : LocalizedFont
{
    public string KeyString => field ??= Label.Text;

    public string GetText() => Label.Text;

    protected override void Localize(ILocalizationManager localization)
    {
        base.Localize(localization);
        Label.Text = localization.Translate(KeyString);
    }
}
