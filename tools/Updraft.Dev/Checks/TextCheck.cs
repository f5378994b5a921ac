using Updraft.Content.Texts;
using Updraft.Dev.Driving;
using Updraft.Game.App.Localization;

namespace Updraft.Dev.Checks;

/// <summary>Every label's key has an English text, and every other language has all that English has.</summary>
sealed class TextCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var files = new LocalizationFileManager(Languages.Load);
        var english = files.Load(LanguageType.En);

        var withoutText = Stage.FindAll<LocalizedText>(includeInactive: true).SelectMany(label => KeysOf(label)
            .Where(key => !english.ContainsKey(key))
            .Select(key => $"{label.Object} shows '{key}', which has no text"));
        var untranslated = files.Languages.SelectMany(language => english.Keys
            .Except(files.Load(language).Keys)
            .Select(key => $"Texts/{language} lacks '{key}'"));
        return withoutText.Concat(untranslated);
    }

    static List<string> KeysOf(LocalizedText label)
    {
        var keys = new List<string>();
        LocalizationUtils.SpliTextOnKeys(label.KeyString, keys, exceptWhiteSpaces: true);
        return keys;
    }
}
