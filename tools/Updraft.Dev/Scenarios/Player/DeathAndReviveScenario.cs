/*
 * Kills the player by a fall twice in one running game and checks both answers to the revival
 * offer, then checks that progress outlives a restart. The steps share the game's state and depend
 * on their order: the refusal ends in a respawn at the spawn point, the acceptance heals him
 * through an ad, and the bullet that ends his protection leaves him hurt for the level-up. Both
 * deaths go through TakesAFatalFall, which returns with the offer open and the clock stopped.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Storage;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Experience;

namespace Updraft.Dev.Scenarios.Player;

sealed class DeathAndReviveScenario() : Scenario("death-and-revive", "Falls to his death twice: declines the offer, then takes it.")
{
    const string Offer = "YesNoPopUp";
    const string DeathView = "YouDied";

    /// <summary>How long a revived player cannot be hurt.</summary>
    const float ProtectionSeconds = 4;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.DropSupplies();
        DeclinesAndRespawns(game);
        AcceptsAndWalksItOff(game);
        LevelsUpAndKeepsIt(game);
    }

    static void DeclinesAndRespawns(GameDriver game)
    {
        // Armour is put on first so that the check for zero armour after the respawn has something
        // to lose.
        game.Player.AddArmor(50);
        TakesAFatalFall(game);
        game.Shot("offer");
        game.Tap(Key.Escape);
        game.Wait(1.5f);
        // Clock.Scale tells the phases apart: 0 while the offer is open, 0.5 once it is declined,
        // 1 after the respawn.
        game.Expect(!game.Player.IsAlive() && game.IsShown(DeathView) && Clock.Scale == 0.5f, "a death in slow motion");
        game.Expect(!game.CanClick("Pause"), "the HUD to be gone");
        game.ExpectTextsFit();
        game.Shot("dead");

        game.WaitUntil(game.Player.IsAlive, 4);
        game.Wait(0.5f);
        game.Expect(!game.IsShown(DeathView) && game.IsShown("Pause") && Clock.Scale == 1, "the game to be back");
        game.ExpectNear(0, game.DistanceTo(Places.Spawn.Position), 0.1f);
        var view = game.Bean<ICameraManager>().GetGameCameraForward().Heading();
        game.ExpectNear(0, Scalar.AngleDifference(Places.Spawn.Heading, view), 1, "the view from behind him after the return");
        game.Expect(game.Player.GetPlayerHP() == 100 && game.Player.GetPlayerArmor() == 0, "full health and no armour");
        game.Shot("respawned");
        game.WalkTo(Places.Spawn.Offset(0, 3).Position);
    }

    static void AcceptsAndWalksItOff(GameDriver game)
    {
        TakesAFatalFall(game);
        game.Tap(Key.Enter);
        game.WaitUntilShown("Poster");
        game.WaitUntil(() => game.Player.GetPlayerHP() > 60, 5, "the ad to heal him");
        game.WaitUntil(() => !game.IsShown("Poster"), 5, "the ad to close");
        game.Shot("revived");

        // The protection is his to use in play, once the ad has gone.
        var health = game.Player.GetPlayerHP();
        // The condition itself fires a shot at each poll, so the wait ends at the first one that
        // costs health, and its result is the seconds that took. The limit of 8 leaves room to
        // measure a protection that lasts too long.
        var protection = game.WaitUntil(() =>
        {
            Shoot(game);
            return game.Player.GetPlayerHP() < health;
        }, 8, "the protection to run out");
        game.Report($"Protected for {protection:F1} s of play after the ad");
        game.ExpectNear(ProtectionSeconds, protection, 0.2f, "the seconds of protection after the ad");
    }

    static void LevelsUpAndKeepsIt(GameDriver game)
    {
        var experience = game.Bean<IExpManager>();
        // The cap of 20 kills keeps the loop from running for ever if experience stops adding up.
        for (var kills = 0; kills < 20 && experience.GetCurrentLevel() == 1; kills++)
            experience.AddExperience(ExperienceGainEventType.KillNpc);

        // The shot that ended the protection had lowered his health, so exactly 100 here shows
        // that the new level refilled it.
        game.ExpectNear(100, game.Player.GetPlayerHP(), 0);
        game.Wait(0.5f);
        game.Shot("level-up");

        game.StartInCity();
        // Both managers are asked for again after the restart, so the values come from the new
        // session and not from the instance used above.
        game.Expect(game.Bean<IExpManager>().GetCurrentLevel() == 2 && game.Bean<IStorageManager>().SkillPoints == 5);
    }

    static void TakesAFatalFall(GameDriver game)
    {
        // ChangeHP takes a difference, not a target: at 100 health it gets 10 - 100 = -90, which
        // leaves 10 for the fall to take.
        game.Player.ChangeHP(10 - game.Player.GetPlayerHP());
        game.TeleportTo(Places.Plaza.Raised(12));
        game.WaitUntilShown(Offer);
        game.Wait(0.5f);
        game.Expect(game.Player.IsAlive() && Clock.Scale == 0, "the game to wait for an answer");
    }

    static void Shoot(GameDriver game) => game.Player.Hit(
        game.Player.GetPlayerID(), RuntimeIds.None, 30, DamageType.Bullet, game.PlayerPosition + Vector3.Up, Vector3.Forward);
}
