using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.App.Canvases;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Menus.Skills;

namespace Updraft.Dev.Scenarios.Menus;

sealed class SkillsScenario()
    : Scenario("skills", "A level in every category, one skill to its end, and their effects in play")
{
    static SkillInfoPanel Panel => Stage.Find<SkillInfoPanel>()!;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Draw(WeaponIds.P20);
        var before = Measure(game);

        game.Bean<ICanvasManager>().OpenGlobalView(GlobalView.Menu);
        game.Click("Menu/Skills");
        game.Expect(Panel.CurInfo.Name == StatTypes.MaxHP, "the screen to open on the first power skill");
        BeRefused(game);

        game.Storage.SkillPoints = 40;
        BuyInEveryCategory(game);
        MasterHealth(game);

        game.Click("ToolbarPlay");
        game.Wait(0.2f);
        var after = Measure(game);
        game.ExpectNear(before.Health + 100, after.Health, 0.01f);
        game.ExpectNear(before.Stamina + 20, after.Stamina, 0.01f);
        game.ExpectNear(before.Damage * 1.1f, after.Damage, 0.01f);
    }

    static (float Health, float Stamina, float Damage) Measure(GameDriver game) =>
        (game.Player.GetPlayerMaxHP(), game.Player.GetPlayerMaxStamina(), game.Inventory.GetCurrentWeapon().Damage);

    static void BeRefused(GameDriver game)
    {
        game.Storage.SkillPoints = 0;
        game.Click("Skills/Upgrade");
        game.Expect(game.Reads("Not Enough SP") && !game.IsShown("LitStar"));
        game.Shot("not-enough");
        game.ExpectNear(1, game.WaitUntil(() => !game.Reads("Not Enough SP")), 0.1f);
    }

    static void BuyInEveryCategory(GameDriver game)
    {
        var stats = game.Bean<IStatsManager>();
        foreach (var category in Stage.Find<SkillView>()!.ItemTypeButtons)
        {
            game.Click($"Category/{category.ItemType}");
            var stat = Panel.CurInfo.Name;
            var (value, points) = (stats.GetStatValue(stat), game.Storage.SkillPoints);
            game.Click("Skills/Upgrade");
            game.Expect(stats.GetStatValue(stat) > value && game.Storage.SkillPoints == points - 1, $"a level of {stat} for a point");
            game.ExpectTextsFit();
        }
    }

    static void MasterHealth(GameDriver game)
    {
        game.Click("Category/SkillPower");
        game.Tap(Key.Enter);
        var stars = Panel.SkillProgressBar.Icons;
        game.Expect(stars.Count(star => star.Active.Object.IsActive) == 2);
        game.WaitUntil(() => stars[2].PreActive.Color.A > 0.9f);
        game.WaitUntil(() => stars[2].PreActive.Color.A < 0.1f);
        game.LookOver("skills");

        for (var level = 3; level <= SkillIds.LevelsPerStat; level++)
            game.Click("Skills/Upgrade");

        game.Expect(!game.IsShown("Skills/Upgrade") && game.Reads("Mastered"));
        game.Shot("mastered");
    }
}
