using Updraft.Engine.UI;
using Updraft.Game.App.Localization;

namespace Updraft.Content.Texts;

/// <summary>
/// The game's texts. A language is the folder of its name, with a file for each subject and a line "key;text" for each text. A
/// text holds no ';', and "\n" in it breaks the line.
/// </summary>
public static class Languages
{
    // These come before the default faces, some of which have only part of the script and would break up joined letters.
    static readonly Font arabicScript = new Font("Noto Sans Arabic", "Segoe UI", "Geeza Pro").Then([.. Font.Default.Families]);

    // Chinese, Japanese and Korean share characters but draw them differently, so each names its own faces.
    static readonly LanguageParametrs[] fonts =
    [
        new(LanguageType.Zh, Font.Default.Then("Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC")),
        new(LanguageType.Ja, Font.Default.Then("Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans")),
        new(LanguageType.Ko, Font.Default.Then("Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo")),
        new(LanguageType.Bn, Font.Default.Then("Noto Sans Bengali", "Nirmala UI", "Kohinoor Bangla")),
        new(LanguageType.Ur, arabicScript),
    ];

    public static LocalizationManager CreateManager() => new() { LoadResource = Load, SpecificParametrs = fonts };

    /// <summary>Joins a language's files into its one resource, such as "EnLocalizationFile"; null when it has none.</summary>
    public static string? Load(string resourceName)
    {
        string language = resourceName.Replace(LocalizationFileManager.LocalizationFilePrefix, "");
        string[] subjects = [.. ContentFiles.In($"Texts/{language}").Select(ContentFiles.ReadText)];
        return subjects.Length > 0 ? string.Join('\n', subjects) : null;
    }
}
