/*
 * Looks up the keys of every label on the stage in the English texts, then compares each
 * language's file with English, and returns both kinds of fault in that order.
 */
using Updraft.Content.Texts;
using Updraft.Dev.Driving;
using Updraft.Dev.Texts;
using Updraft.Game.App.Localization;

namespace Updraft.Dev.Checks;

/// <summary>Every label's key has an English text, and every other language matches English.</summary>
sealed class TextCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var files = new LocalizationFileManager(Languages.Load);
        var english = files.Load(LanguageType.En);

        // Inactive labels count as well, and a missing key is reported for each label that shows
        // it.
        var withoutText = Stage.FindAll<LocalizedText>(includeInactive: true).SelectMany(label => KeysOf(label)
            .Where(key => !english.ContainsKey(key))
            .Select(key => $"{label.Object} shows '{key}', which has no text"));
        var mistranslated = files.Languages.SelectMany(language => Translation
            .FindFaults(english, Languages.Load(language + LocalizationFileManager.LocalizationFilePrefix)!)
            .Select(fault => $"Texts/{language} {fault}"));
        return withoutText.Concat(mistranslated);
    }

    static List<string> KeysOf(LocalizedText label)
    {
        var keys = new List<string>();
        // One label's string can hold several keys, which are added to the list and looked up one
        // by one.
        LocalizationUtils.SpliTextOnKeys(label.KeyString, keys, exceptWhiteSpaces: true);
        return keys;
    }
}
