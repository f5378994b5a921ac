/*
 * Spends money, uses up an item and equips a skill, then starts the game again and checks that the
 * results are still there. The money is watched until it reaches the stored preferences, whereas
 * the medkits and the skill are changed with the clock stopped and followed at once by a restart.
 * ExpectPossessions then runs after that restart and again after a second one, which follows a
 * write of broken JSON to the preferences. Both checks compare against the health read before the
 * first restart.
 */
using Updraft.Content.Items;
using Updraft.Dev.Driving;
using Updraft.Engine.Storage;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;

namespace Updraft.Dev.Scenarios;

sealed class SavingScenario() : Scenario("saving", "Possessions survive closing a paused game, and a damaged list of keys")
{
    const int Savings = 4321;

    static readonly string Skill = SkillIds.Of(StatTypes.MaxHP, 1);

    protected override void Play(GameDriver game)
    {
        game.StartInMenu();
        var storage = game.Bean<IStorageManager>();
        game.Expect(StartingItems.All.All(item => storage.GetItemCount(item.Name) >= item.Count), "the starting items");
        game.EnterOpenWorld();

        storage.Money = Savings;
        // Looks for the value as stored text, here ":4321,", so the money must have been written
        // out and not merely be held in memory.
        game.WaitUntil(() => Preferences.GetString(StorageKeysContainer.BoughtItems).Contains($":{Savings},"), patience: 3.2f);

        // With the scale at 0 game time stands still, so what follows has to be saved without any
        // help from it.
        Clock.Scale = 0;
        storage.SetItemCount(ItemIds.SmallMedkit, 0);
        game.Bean<ISlotsManager>().EquipItem(Skill);
        float health = game.Bean<IStatsManager>().GetStatValue(StatTypes.MaxHP);
        game.Expect(health > 0, "the skill to raise maximum health at once");

        game.StartInMenu();
        ExpectPossessions(game, health);

        game.OpenEmptyStage();
        Preferences.SetString("", """{"$content":["Bough""");
        game.StartInMenu();
        ExpectPossessions(game, health);
    }

    static void ExpectPossessions(GameDriver game, float health)
    {
        var storage = game.Bean<IStorageManager>();
        game.Expect(storage.Money == Savings);
        // A count of 0 has to be remembered as such; a game that took it for a missing entry could
        // hand the item out afresh.
        game.Expect(!storage.IsItemBought(ItemIds.SmallMedkit), "the used medkits not to be granted again");
        game.Expect(game.Bean<IStatsManager>().GetStatValue(StatTypes.MaxHP) == health);
    }
}
