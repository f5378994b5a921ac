/*
 * Proves that skills bought on the skills screen take effect in play. Play has SkillGauges measure
 * the player, buys a level of each skill and the rest of the health skill, and measures again in
 * the same way. The first reading must come before any purchase, since it is the base of each
 * comparison. MasterHealth in turn counts on the level that BuyALevelOfEverySkill has bought.
 */
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.App.Canvases;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Menus.Skills;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Menus;

sealed class SkillsScenario()
    : Scenario("skills", "A level of every skill, one skill to its end, and the effect of each in play")
{
    /// <summary>The share by which a figure must rise, to rule out chance.</summary>
    const float LeastGain = 0.01f;

    static SkillInfoPanel Panel => Stage.Find<SkillInfoPanel>()!;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.FreezeWantedLevel();
        var before = SkillGauges.ReadAll(game);

        game.Bean<ICanvasManager>().OpenGlobalView(GlobalView.Menu);
        game.Click("Menu/Skills");
        game.Expect(Panel.CurInfo.Name == StatTypes.MaxHP, "the screen to open on the first power skill");
        BeRefused(game);
        game.Storage.SkillPoints = 80;
        BuyALevelOfEverySkill(game);
        MasterHealth(game);
        game.Click("ToolbarPlay");
        game.Wait(0.2f);

        var after = SkillGauges.ReadAll(game);
        // The gain is weighed against the size of the old figure, so that it works for losses too:
        // from -40, the new figure must be above -39.6.
        foreach (var (stat, was, now) in SkillIds.TrainedStats.Select(stat => (stat, before[stat], after[stat])))
            game.Expect(now - was > LeastGain * MathF.Abs(was), $"{stat} to improve on {was}, but it gives {now}");
        // Health has been taken to its last level, worth 100 points in all, whereas pistol damage
        // has had a single level, worth a tenth.
        game.ExpectNear(before[StatTypes.MaxHP] + 100, after[StatTypes.MaxHP], 0.01f);
        game.ExpectNear(before[StatTypes.PistolDamage] * 1.1f, after[StatTypes.PistolDamage], 0.01f);
    }

    static void BeRefused(GameDriver game)
    {
        game.Storage.SkillPoints = 0;
        game.Click("Skills/Upgrade");
        game.Expect(game.Reads("Not enough points") && !game.IsShown("LitStar"));
        game.Shot("not-enough");
        // WaitUntil returns the seconds it took, so this checks that the message stays for about
        // one second.
        game.ExpectNear(1, game.WaitUntil(() => !game.Reads("Not enough points")), 0.1f);
    }

    static void BuyALevelOfEverySkill(GameDriver game)
    {
        foreach (var category in Stage.Find<SkillView>()!.ItemTypeButtons)
        {
            game.Click($"Category/{category.ItemType}");
            var levels = game.Bean<IDatabaseManager>().GetAllInfoByShopCategory<StatSkillInfo>(category.ItemType);
            // The data has an entry for each level of a stat; only the first is bought here, at
            // its own price.
            foreach (var level in levels.Where(level => level.StatLvl == 1))
            {
                game.ScrollTo<SkillInfo>(level.StatTypeName);
                var points = game.Storage.SkillPoints;
                game.Click("Skills/Upgrade");
                game.Expect(Panel.CurInfo.CurrentUpgrade == 1 && game.Storage.SkillPoints == points - level.CurrencyPrice);
                game.ExpectTextsFit();
            }
        }
    }

    static void MasterHealth(GameDriver game)
    {
        game.Click("Category/SkillPower");
        game.Tap(Key.Enter);
        var stars = Panel.SkillProgressBar.Icons;
        // One level was bought with all the others and Enter has just bought the second, so two
        // stars are lit.
        game.Expect(stars.Count(star => star.Active.Object.IsActive) == 2);
        // The third star, next to be bought, has to pulse: its glow must be seen both nearly full
        // and nearly gone.
        game.WaitUntil(() => stars[2].PreActive.Color.A > 0.9f);
        game.WaitUntil(() => stars[2].PreActive.Color.A < 0.1f);
        game.LookOver("skills");

        // Starts at 3 because two levels are already owned; one click buys one level.
        for (var level = 3; level <= SkillIds.LevelsPerStat; level++)
            game.Click("Skills/Upgrade");

        game.Expect(!game.IsShown("Skills/Upgrade") && game.Reads("Mastered"));
        game.Shot("mastered");
    }
}
