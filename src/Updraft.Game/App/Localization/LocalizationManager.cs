/*
 * Holds one language's texts at a time and turns keys into displayable text. PostResolved must run
 * first: it builds the font lookup, reads the available text resources and applies the saved
 * language. Each real change then loads the new texts, raises an event and saves the choice.
 * Lookups that fail are logged and collected instead of thrown.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.App.Localization;

/// <summary>Holds the texts of the current language, and remembers the choice between runs.</summary>
[Singleton]
public sealed class LocalizationManager
    : EventPublisher<LanguageChangedEvent, LanguageChangedEventParametrs>, ILocalizationManager, IPostResolved
{
    static readonly Dictionary<LanguageType, string> languageNames = new()
    {
        [LanguageType.En] = "English",
        [LanguageType.Bn] = "বাংলা",
        [LanguageType.Es] = "Español",
        [LanguageType.It] = "Italiano",
        [LanguageType.Zh] = "简体中文",
        [LanguageType.Ko] = "한국어",
        [LanguageType.Ms] = "Bahasa Melayu",
        [LanguageType.De] = "Deutsch",
        [LanguageType.Nl] = "Nederlands",
        [LanguageType.Pt] = "Português",
        [LanguageType.Ru] = "Русский",
        [LanguageType.Tr] = "Türkçe",
        [LanguageType.Fr] = "Français",
        [LanguageType.Ur] = "اردو\u200E",
        [LanguageType.Ja] = "日本語",
    };

    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    /// <summary>
    /// A buffer shared by all calls to Translate, which empties it before each use.
    /// </summary>
    readonly List<string> keysList = [];
    readonly List<string> unusedKeys = [];
    Dictionary<string, string> translations = [];
    Dictionary<LanguageType, LanguageParametrs> typeToParametrs = [];
    LanguageType currentLanguage = LanguageType.None;
    LocalizationFileManager fileManager = null!;

    /// <summary>Gives the built-in text resource of a name, or null when there is none.</summary>
    public required Func<string, string?> LoadResource { get; init; }

    public IReadOnlyList<LanguageParametrs> SpecificParametrs { get; init; } = [];

    /// <summary>Every key that was asked for and not found, in the order of the first miss.</summary>
    public IReadOnlyList<string> UnusedKeys => unusedKeys;

    public void PostResolved()
    {
        // Two entries for the same language throw here.
        typeToParametrs = SpecificParametrs.ToDictionary(parametrs => parametrs.LanguageType);
        fileManager = new LocalizationFileManager(LoadResource);
        Events.SubscribeOnSceneUnload(loadSceneManager);

        var saved = preferenceManager.LoadValue(OptionsKeysContainer.CurrentLanguage, LanguageType.En);
        // A saved language without texts falls back to English. As the current language is still
        // None, the change is carried out in full; if English has no texts either, loading throws.
        ChangeLanguage(fileManager.Languages.Contains(saved) ? saved : LanguageType.En);
    }

    public LanguageType GetCurrentLanguageType() => currentLanguage;

    public IReadOnlyList<LanguageType> GetAvaibleLanguages() => fileManager.Languages;

    public string GetLanguageName(LanguageType languageType) => languageNames.GetValueOrDefault(languageType)
        ?? throw new ArgumentException($"Not found language name for type: '{languageType}'.");

    public Font GetFontForCurrentLanguage() => GetFontForLanguage(currentLanguage);

    /// <summary>
    /// The default font serves both a language with no entry and one whose entry names no font.
    /// </summary>
    public Font GetFontForLanguage(LanguageType languageType) =>
        typeToParametrs.GetValueOrDefault(languageType)?.LanguageFont ?? Font.Default;

    public void ChangeLanguage(LanguageType newLanguage)
    {
        if (newLanguage == currentLanguage)
            return;

        // Loading comes first because it may throw, and the old texts and language must then stay
        // together.
        translations = fileManager.Load(newLanguage);
        currentLanguage = newLanguage;
        WarnIfFontIsMissing();
        // Raised after both fields are set, so a listener that translates at once gets the new
        // language.
        Events.RaiseEvent<LanguageChangedEvent>();
        preferenceManager.SaveValue(OptionsKeysContainer.CurrentLanguage, currentLanguage);
    }

    public string Translate(string text)
    {
        keysList.Clear();
        LocalizationUtils.SpliTextOnKeys(text, keysList, exceptWhiteSpaces: false);

        var joined = "";
        // Whitespace pieces are kept as they are. If "title" reads "Play" and "mode" reads "Solo",
        // then "title~ ~mode" gives "Play Solo".
        foreach (var piece in keysList)
            joined += LocalizationUtils.StringIsWhiteSpaces(piece) ? piece : TranslateKey(piece);

        // The parser leaves a carriage return at the end of texts from files with Windows line
        // endings, so it is removed here. A backslash followed by n, which is how the file format
        // stores a line break, becomes a real one.
        return joined.Replace("\r", "").Replace(@"\n", "\n");
    }

    void WarnIfFontIsMissing()
    {
        var font = GetFontForCurrentLanguage();
        if (translations.Values.All(font.CanDraw))
            return;

        // For a language with its own font, the families shared with the default font are left out
        // of the advice.
        var suitable = font == Font.Default ? font.Families : font.Families.Except(Font.Default.Families);
        Log.Warning($"No installed font has all the letters of language {currentLanguage}. Install one of: {string.Join(", ", suitable)}.");
    }

    string TranslateKey(string key)
    {
        if (translations.TryGetValue(key, out string? translation))
            return translation;

        Log.Warning($"Not found treanslation for: '{key}'.");
        // The warning is logged at each miss, but the key is listed once.
        if (!unusedKeys.Contains(key))
            unusedKeys.Add(key);

        return "";
    }
}
