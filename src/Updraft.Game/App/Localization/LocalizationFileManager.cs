namespace Updraft.Game.App.Localization;

/// <summary>
/// Finds each language's text resource and reads it: a key, ';' and a text to a line, with nothing trimmed or quoted.
/// </summary>
public sealed class LocalizationFileManager
{
    public const string LocalizationFilePrefix = "LocalizationFile";

    readonly SortedDictionary<LanguageType, string> files = [];

    /// <param name="loadResource">Gives the text resource of a name, or null when there is none.</param>
    public LocalizationFileManager(Func<string, string?> loadResource)
    {
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            if (language != LanguageType.None && loadResource(language + LocalizationFilePrefix) is { } text)
                files.Add(language, text);
        }

        Languages = [.. files.Keys];
    }

    public IReadOnlyList<LanguageType> Languages { get; }

    public Dictionary<string, string> Load(LanguageType language) => files.TryGetValue(language, out string? text)
        ? Parse(text)
        : throw new InvalidOperationException($"Localization file for '{language}' not find");

    /// <summary>The text of a file that holds these pairs, for the development tools to write.</summary>
    public static string Format(IEnumerable<KeyValuePair<string, string>> pairs) => string.Concat(pairs.Select(pair =>
        (pair.Key + pair.Value).Contains(';')
            ? throw new ArgumentException($"Neither the key '{pair.Key}' nor its text may hold a ';'.")
            : $"{pair.Key};{pair.Value.Replace("\n", @"\n")}\n"));

    public static Dictionary<string, string> Parse(string text)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var line in text.Split('\n'))
        {
            if (LocalizationUtils.StringIsWhiteSpaces(line.TrimEnd('\r')))
                continue;

            var fields = line.Split(';');
            if (!pairs.TryAdd(fields[0], fields.Length > 1 ? fields[1] : ""))
                throw new InvalidDataException($"Found duplicate key: '{fields[0]}.'");
        }

        return pairs;
    }
}
