using Updraft.Game.App.Localization;

namespace Updraft.Dev.Texts;

/// <summary>Edits the text files of all languages together, in a folder that has a sub-folder for each.</summary>
public sealed class TextFiles(string folder)
{
    IEnumerable<LanguageType> Languages => Enum.GetValues<LanguageType>().Where(language => Directory.Exists(FolderOf(language)));

    /// <summary>Gives every language the keys that it lacks, with empty texts, in a subject's file.</summary>
    public void AddKeys(string subject, IEnumerable<string> keys)
    {
        foreach (var language in Languages)
        {
            foreach (var key in keys.Where(key => FileWith(language, key) is null))
                Write(language, subject, key, "");
        }
    }

    /// <summary>Sets a key's text in each of the given languages: where the key stands, or else in a subject's file.</summary>
    public void SetText(string subject, string key, IReadOnlyDictionary<LanguageType, string> texts)
    {
        foreach (var (language, text) in texts)
            Write(language, subject, key, text);
    }

    public void KeepOnly(IReadOnlySet<string> keys)
    {
        foreach (var file in Languages.SelectMany(FilesOf))
            File.WriteAllText(file, LocalizationFileManager.Format(Read(file).Where(pair => keys.Contains(pair.Key))));
    }

    static Dictionary<string, string> Read(string file) =>
        File.Exists(file) ? LocalizationFileManager.Parse(File.ReadAllText(file)) : [];

    string FolderOf(LanguageType language) => Path.Combine(folder, $"{language}");

    string[] FilesOf(LanguageType language) => Directory.GetFiles(Directory.CreateDirectory(FolderOf(language)).FullName, "*.txt");

    string? FileWith(LanguageType language, string key) => Array.Find(FilesOf(language), file => Read(file).ContainsKey(key));

    void Write(LanguageType language, string subject, string key, string text)
    {
        var file = FileWith(language, key) ?? Path.Combine(FolderOf(language), $"{subject}.txt");
        var pairs = Read(file);
        pairs[key] = text;
        File.WriteAllText(file, LocalizationFileManager.Format(pairs));
    }
}
