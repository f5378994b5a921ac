/*
 * Takes the game through each language three times: in the options, menu and shops, then on the
 * HUD and map, then in an open dialog. In the first round a language is picked by hand and the
 * game restarted, which shows that the choice was kept; the later rounds switch it through the
 * localization manager. Expected words come from the scenario's own reading of the language files,
 * and nearly every stop ends in Inspect, which takes a picture and checks that the texts fit.
 */
using Updraft.Content.Texts;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Dialogs;

namespace Updraft.Dev.Scenarios.Menus;

sealed class LanguagesScenario() : Scenario("languages", "Each language is picked in the options, shows at once, fits and is remembered")
{
    /// <summary>
    /// Serves both as the pause before a picture and as the patience for the options button before
    /// a pop-up is closed.
    /// </summary>
    const float SettlingTime = 0.3f;

    static readonly LocalizationFileManager files = new(Languages.Load);

    protected override void Play(GameDriver game)
    {
        game.StartInMenu();
        game.Click("Privacy/Accept");
        ReturnToMenu(game);
        foreach (var language in files.Languages)
        {
            Pick(game, language);
            ReturnToMenu(game);
            // Waits for the translated word itself, so a menu that came back in a language with
            // another word for it fails.
            game.WaitUntilShown(files.Load(language)["Menu/Play"]);
            Inspect(game, language, "menu");
            Browse(game, language, "Menu/Shop", "shop");
            Browse(game, language, "Menu/Skills", "skills");
        }

        // A newcomer's HUD holds the longest of its lines: where to find a first job.
        game.StartWithQuests();
        foreach (var language in files.Languages)
        {
            ReadTheMap(game, language);
            Inspect(game, language, "hud");
        }

        game.Accept(QuestIds.MainLine0QuestA0);
        game.WaitUntil(() => game.IsInDialog);
        foreach (var language in files.Languages)
            ReadQuestLines(game, language);
    }

    /// <summary>By way of a restart, and past the pop-ups that greet a player.</summary>
    static void ReturnToMenu(GameDriver game)
    {
        game.Close();
        game.StartInMenu();
        // Closes one pop-up per round until the options can be clicked. If neither button can be
        // reached, the click on the close button is what fails.
        while (!game.TryWaitUntil(() => game.CanClick("Menu/Options"), SettlingTime))
            game.Click("CloseButton");
    }

    static void Pick(GameDriver game, LanguageType language)
    {
        var name = game.Bean<ILocalizationManager>().GetLanguageName(language);
        game.Click("Menu/Options");
        game.Click("Language");
        ScrollTo(game, name);
        game.Click(name);
        game.Expect(game.IsShown(files.Load(language)["Options/Language/About"]), $"the options to be in {language} at once");
        Inspect(game, language, "options");

        foreach (var tab in new[] { "Options/Sound", "Options/Vehicles" })
        {
            game.Click(tab);
            game.ExpectTextsFit();
        }
    }

    static void ScrollTo(GameDriver game, string entry)
    {
        // The wheel acts on what lies under the mouse, so the pointer goes over the list first. An
        // entry already in reach takes no turn, and the number of languages limits the notches, so
        // a missing entry cannot loop forever.
        game.WaitUntilShown("List");
        game.Input.PointAt(UiSearch.Find("List")!.Value.Point);
        for (var notch = 0; notch < files.Languages.Count && !game.CanClick(entry); notch++)
            game.TurnWheel(-1);
    }

    static void Browse(GameDriver game, LanguageType language, string button, string screen)
    {
        game.Click(button);
        game.WaitUntil(() => game.CanClick("Common/Back"));
        Inspect(game, language, screen);
        game.Click("Common/Back");
    }

    static void ReadTheMap(GameDriver game, LanguageType language)
    {
        game.Bean<ILocalizationManager>().ChangeLanguage(language);
        game.Tap(Key.M);
        game.WaitUntilShown("WorldMap");
        Inspect(game, language, "map");
        game.Tap(Key.M);
        game.WaitUntilShown("Hud");
    }

    /// <summary>Puts every text of the quests through the open dialog, and leaves the longest for the picture.</summary>
    static void ReadQuestLines(GameDriver game, LanguageType language)
    {
        game.Bean<ILocalizationManager>().ChangeLanguage(language);
        var texts = files.Load(language);
        // Sorted from short to long, so the longest line is the one left in the dialog when
        // Inspect takes its picture.
        foreach (var (_, line) in texts.Where(text => text.Key.StartsWith("Quests/")).OrderBy(text => text.Value.Length))
        {
            game.Bean<IDialogView>().ShowReplica(texts["Cast/Velmora"], line);
            game.ExpectTextsFit();
        }

        Inspect(game, language, "dialog");
    }

    static void Inspect(GameDriver game, LanguageType language, string screen)
    {
        game.Wait(SettlingTime);
        game.Shot($"{language}-{screen}");
        game.ExpectTextsFit();
    }
}
