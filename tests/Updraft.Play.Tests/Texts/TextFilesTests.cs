/*
 * Edits a folder of text files, one per language and subject, through adding, setting and removing
 * keys, and then compares the files' exact content. The calls build on each other, so their order
 * matters.
 */
using Updraft.Dev.Texts;
using Updraft.Engine.Storage;
using Updraft.Game.App.Localization;

namespace Updraft.Play.Tests.Texts;

public sealed class TextFilesTests
{
    [Fact]
    public void KeysAreAddedSetAndRemovedInEveryLanguageWithoutBeingDoubled()
    {
        using var folder = new TemporaryDataFolder();
        var files = new TextFiles(folder.Path);
        string Read(string language, string subject) => File.ReadAllText(Path.Combine(folder.Path, language, $"{subject}.txt"));

        files.SetText("Menu", "Play", new Dictionary<LanguageType, string> { [LanguageType.En] = "Go", [LanguageType.De] = "Los" });
        files.AddKeys("Shop", ["Play", "Buy", "Old"]);
        files.SetText("Shop", "Play", new Dictionary<LanguageType, string> { [LanguageType.En] = "Play\nnow" });
        files.KeepOnly(new HashSet<string> { "Play", "Buy" });
        // A semicolon parts key from text in these files, so it cannot be in a key.
        Assert.Throws<ArgumentException>(() => files.AddKeys("Menu", ["a;b"]));

        // "Play" already lives in Menu, so setting it under Shop changes it there. The line break
        // is stored as a backslash and an n, and German, which was not given, keeps "Los".
        Assert.Equal(("Play;Play\\nnow\n", "Play;Los\n"), (Read("En", "Menu"), Read("De", "Menu")));
        // "Buy" was added without a text, and "Old" was dropped by KeepOnly.
        Assert.Equal(("Buy;\n", "Buy;\n"), (Read("En", "Shop"), Read("De", "Shop")));
    }
}
