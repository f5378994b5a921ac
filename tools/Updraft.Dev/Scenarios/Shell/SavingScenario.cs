/*
 * Ends the game in several ways and checks what the next start finds: after a kill in the menu, a
 * kill in play, a close with the shop open, and damage to the stored preferences. Possessions.Of
 * takes a snapshot, and ExpectAfterRestart starts the city and compares a new snapshot with it.
 * The steps build on one another: the second set of goods is put on over the first, and the
 * snapshot from the shop is expected once more after the damage. The last step posts notices of a
 * storage failure and checks how they are shown.
 */
using Updraft.Content.Items;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.Storage;
using Updraft.Game.App.Canvases;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Player.Experience;

namespace Updraft.Dev.Scenarios.Shell;

sealed class SavingScenario() : Scenario("saving", "Possessions survive a kill in play, closing the paused shop, and a damaged save")
{
    /// <summary>A little over the autosave's period.</summary>
    const float UntilSaved = 3.2f;

    /// <summary>Long enough to read, short enough not to linger over the game.</summary>
    const float NoticeSeconds = 10;

    /// <summary>
    /// Both sets hold clothes, a weapon and a skill, so that equipping the second pushes out the
    /// clothes and the weapon of the first while its skill stays.
    /// </summary>
    static readonly string[] FirstGoods = [ClothesIds.BrownTShirt, WeaponIds.G71, SkillIds.Of(StatTypes.MaxHP, 1)];
    static readonly string[] SecondGoods = [ClothesIds.Hoodie, WeaponIds.Ironhorn, SkillIds.Of(StatTypes.MaxHP, 2)];

    protected override void Play(GameDriver game)
    {
        game.StartInMenu();
        game.Expect(StartingItems.All.All(item => game.Storage.GetItemCount(item.Name) >= item.Count), "the starting items");
        game.Click("Privacy/Accept");
        // Nothing waits between the click and the kill, so the acceptance has to be stored without
        // the help of the periodic autosave.
        game.Kill();
        game.StartInMenu();
        game.Expect(!game.IsShown("Privacy/Accept"), "the acceptance to survive an immediate kill");

        game.EnterOpenWorld();
        IsKilledInPlay(game);
        var possessions = ClosesPausedShop(game);

        game.OpenEmptyStage();
        // One value breaks off in the middle of a string and the other begins with a control
        // character. The possessions must come through both unchanged, with a warning in the log.
        Preferences.SetString("", """{"$content":["Bough""");
        Preferences.SetString("MusicVolume", "\u0001}{");
        ExpectAfterRestart(game, possessions);
        game.Expect(game.Log.Count("is damaged") > 0, "a warning about the damage");
        TellsOfTroubleClearOfTheControls(game);
    }

    /// <summary>A failing disk is told of in play and in the menu, where the notice hides no control, and then goes.</summary>
    static void TellsOfTroubleClearOfTheControls(GameDriver game)
    {
        // The path only goes into the text of the notice. Its length matters, because the check
        // for covered controls should meet a notice of more than one line.
        var save = Path.Combine(game.DataParent, "Updraft", "a folder deep enough to take a second line", "preferences.dat");
        foreach (var place in new[] { "play", "menu" })
        {
            // The restart before this left the game in play, so only the second round has to
            // change places.
            if (place == "menu")
                game.Bean<ICanvasManager>().OpenGlobalView(GlobalView.Menu);

            StorageNotices.Post(StorageNoticeKind.CannotSave, save);
            game.WaitUntilShown("SaveNotice");
            game.Shot($"notice-in-{place}");
            game.Expect(game.Reads(save), "the whole path to be shown");
            game.ExpectNoControlUnder("SaveNotice");
            // The patience lies above the 10 s limit, so a notice that goes after 11 s fails with
            // its time told and not as a mere timeout.
            var shown = game.WaitUntil(() => !game.IsShown("SaveNotice"), patience: 12);
            game.Expect(shown < NoticeSeconds, $"the notice to go within {NoticeSeconds} s, not after {shown:0.0} s");
        }
    }

    static void IsKilledInPlay(GameDriver game)
    {
        game.Bean<IExpManager>().AddExperience(600);
        Acquire(game, FirstGoods, savings: 4321);
        // With the count at zero, a restart that hands out medkits anew would show up in the
        // comparison.
        game.Storage.SetItemCount(ItemIds.SmallMedkit, 0);
        game.Wait(UntilSaved);
        // Taken after the autosave has had its time and before the shot and the extra money, so it
        // stands for what the kill must leave behind.
        var possessions = Possessions.Of(game);
        game.Expect(possessions.Level > 1, "a level to have been gained");

        game.Draw(WeaponIds.G71);
        var loaded = game.Inventory.GetLoadedAmmo();
        game.PullTrigger();
        // No autosave is waited for after this, so the restart must bring back the money of the
        // snapshot, not one more.
        game.Storage.Money++;
        game.Kill();
        ExpectAfterRestart(game, possessions);
        game.Draw(WeaponIds.G71);
        game.Expect(game.Inventory.GetLoadedAmmo() == loaded, "the loaded rounds to be as authored again");
    }

    static Possessions ClosesPausedShop(GameDriver game)
    {
        var health = game.Player.GetPlayerMaxHP();
        game.Tap(Key.B);
        game.Expect(Clock.Scale == 0);
        Acquire(game, SecondGoods, savings: 77);
        var possessions = Possessions.Of(game);
        game.Expect(possessions.MaxHealth > health, "the skill to raise maximum health at once");
        // Contains searches the joined names. Of the three first goods only the skill should still
        // be among them, hence the count of 1.
        game.Expect(FirstGoods.Count(possessions.Equipped.Contains) == 1, "the new jacket and pistol to replace the old ones");
        // There is no wait for the autosave here either, so what was acquired in the shop must be
        // saved by the time the game has closed.
        game.Close();
        ExpectAfterRestart(game, possessions);
        return possessions;
    }

    static void Acquire(GameDriver game, string[] goods, int savings)
    {
        game.Storage.Money = savings;
        foreach (var id in goods)
        {
            game.Give(id);
            game.Bean<ISlotsManager>().EquipItem(id);
        }
    }

    static void ExpectAfterRestart(GameDriver game, Possessions expected)
    {
        game.StartInCity();
        var found = Possessions.Of(game);
        game.Expect(found == expected, $"{expected}, but found {found}");
    }

    /// <summary>
    /// Record equality compares member by member. The equipped items are joined into one string
    /// because a list would be compared by reference; the order in which the slots give them
    /// therefore counts too.
    /// </summary>
    sealed record Possessions(int Money, int Level, int Medkits, float MaxHealth, string Equipped)
    {
        public static Possessions Of(GameDriver game)
        {
            List<IInfo> equipped = [];
            game.Bean<ISlotsManager>().GetAllEquippedItems(equipped);
            return new(
                game.Storage.Money, game.Storage.Lvl, game.Storage.GetItemCount(ItemIds.SmallMedkit), game.Player.GetPlayerMaxHP(),
                string.Join(' ', equipped.Select(item => item.GetName())));
        }
    }
}
