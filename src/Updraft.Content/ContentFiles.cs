namespace Updraft.Content;

/// <summary>The text files and drawings built into this project, by their paths inside it, such as "Texts/En/Menu.txt".</summary>
public static class ContentFiles
{
    // Resource names hold the folder separator of the machine that built them.
    static readonly Dictionary<string, string> resourceByPath =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths of the files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> In(string folder) =>
        resourceByPath.Keys.Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        if (!resourceByPath.TryGetValue(path, out string? resource))
            throw new FileNotFoundException($"There is no content file '{path}'.");

        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
