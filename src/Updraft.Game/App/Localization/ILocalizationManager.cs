using Updraft.Engine.UI;

namespace Updraft.Game.App.Localization;

/// <summary>Translates text keys into the chosen language, and announces a change of language.</summary>
public interface ILocalizationManager : IBean, IEventController<LanguageChangedEvent, LanguageChangedEventParametrs>
{
    LanguageType GetCurrentLanguageType();

    /// <summary>Switches and saves the language. When its texts are missing or faulty this throws and changes nothing.</summary>
    void ChangeLanguage(LanguageType newLanguage);

    /// <summary>
    /// Translates one key, or several keys and spaces joined by "~". An unknown key is logged and comes out empty.
    /// </summary>
    string Translate(string text);

    Font GetFontForCurrentLanguage();

    Font GetFontForLanguage(LanguageType languageType);

    /// <summary>The languages that have texts, English first.</summary>
    IReadOnlyList<LanguageType> GetAvaibleLanguages();

    string GetLanguageName(LanguageType languageType);
}
