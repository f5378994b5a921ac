using Updraft.Engine.UI;
using Updraft.Game.App.Localization;

namespace Updraft.Content.Platform.Ads;

/// <summary>Translates a label that belongs to no context. It stays empty until there is a language.</summary>
sealed class TranslatedWhenShown : Component
{
    public required string Key { get; init; }

    protected override void OnEnable()
    {
        if (GlobalContext.Current?.GetBean<ILocalizationManager>() is not { } texts)
            return;

        var label = Object.Get<Label>();
        (label.Text, label.Font) = (texts.Translate(Key), texts.GetFontForCurrentLanguage());
    }
}
