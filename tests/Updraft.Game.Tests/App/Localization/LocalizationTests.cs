/*
 * Runs the localization service on small in-memory language files in place of the game's
 * resources. The constructor starts it beside the save service, whose preferences hold the chosen
 * language. The tests cover how a file is read, how a text is put together from keys, and what
 * becomes of the current language and the labels on a change.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Game.App.Localization;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Localization;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The English text holds the awkward cases: blank lines are skipped, a third field is dropped,
    /// a written \n becomes a line break, a key without text gives an empty one, and the space in "
    /// Go" makes it a different key. German repeats a key on purpose.
    /// </summary>
    static readonly Dictionary<string, string> files = new()
    {
        ["EnLocalizationFile"] = "Go;Go\r\n\r\n\r\n  \nStop;Stop;dropped\nTwo;a\\nb\nBare\n Go;spaced",
        ["RuLocalizationFile"] = "Go;Вперёд",
        ["DeLocalizationFile"] = "Go;Los\nGo;Weiter",
    };

    readonly TestGame game = new();
    /// <summary>
    /// A missing file, such as the Japanese one, comes back as null.
    /// </summary>
    readonly LocalizationManager localization = new() { LoadResource = files.GetValueOrDefault };
    readonly IPreferenceManager saves;

    public LocalizationTests() => saves = game.Start([.. TestGame.SaveService(), localization]).GetBean<IPreferenceManager>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The tilde separates keys: "Go~ ~Stop" keeps its lone space, while an empty or unknown part
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData("Go", "Go")]
    [InlineData(" Go", "spaced")]
    [InlineData("Go~ ~Stop", "Go Stop")]
    [InlineData("Go~~Unknown", "Go")]
    [InlineData("Two", "a\nb")]
    [InlineData("Bare", "")]
    public void TextsAreComposedFromKeys(string text, string expected) => Assert.Equal(expected, localization.Translate(text));

    [Theory]
    [InlineData(LanguageType.De, "Found duplicate key: 'Go.'")]
    [InlineData(LanguageType.Ja, "Localization file for 'Ja' not find")]
    public void AFailedChangeKeepsTheLanguage(LanguageType language, string message)
    {
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => localization.ChangeLanguage(language)).Message);

        Assert.Equal((LanguageType.En, "Go"), (localization.GetCurrentLanguageType(), localization.Translate("Go")));
    }

    [Theory]
    [InlineData(LanguageType.Ru, LanguageType.Ru)]
    [InlineData(LanguageType.Ja, LanguageType.En)]
    public void TheSavedLanguageIsTakenUpIfItHasTexts(LanguageType saved, LanguageType expected)
    {
        // The value must be saved before PostResolved runs, since that is where it is taken up.
        saves.SaveValue(OptionsKeysContainer.CurrentLanguage, saved);

        localization.PostResolved();

        Assert.Equal(expected, localization.GetCurrentLanguageType());
        // Having a file is enough to be listed: German is, though changing to it throws, and
        // Japanese is not.
        Assert.Equal([LanguageType.En, LanguageType.De, LanguageType.Ru], localization.GetAvaibleLanguages());
    }

    [Fact]
    public void LabelsFollowTheLanguageAlsoWhenMadeLateOrHiddenMeanwhile()
    {
        var canvas = new SceneObject("Canvas").AddScreenCanvas(0);
        var (shown, hidden) = (canvas.Line("Go"), canvas.Line("Go").Hidden());
        // A scene's unloading must not cut off labels that live on.
        game.Loader.Raise<UnloadSceneEvent>();

        localization.ChangeLanguage(LanguageType.Ru);
        hidden.Object.SetActive(true);

        Assert.Equal(["Вперёд", "Вперёд"], [shown.Text, hidden.Text]);
        // The fallback is None, so reading Ru proves that the change was saved.
        Assert.Equal(LanguageType.Ru, saves.LoadValue(OptionsKeysContainer.CurrentLanguage, LanguageType.None));
    }
}
