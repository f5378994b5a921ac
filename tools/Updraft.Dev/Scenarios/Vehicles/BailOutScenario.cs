/*
 * Takes an aeroplane up from the runway, moves it above the plaza and has the player leave it in
 * mid-air. The actor's type tells the stages apart: it must become the free-fall actor within 5
 * seconds and stop being it within 20 more. The wanted level is frozen first, which keeps the
 * police out of the health check.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Player.Actors;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class BailOutScenario() : Scenario("bail-out", "Getting out of an aeroplane high over the town: he glides, and lands hurt")
{
    /// <summary>Metres above the street.</summary>
    const float BailOutHeight = 70;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        BailOut(game);
    }

    static void BailOut(GameDriver game)
    {
        var runway = Places.Runway;
        game.TakePlacedVehicle(runway);
        game.WhileHolding([Key.Space], () => game.WaitUntil(() => game.ForwardSpeed > 15));
        game.PilotPast(runway.Position + runway.Rotation * new Vector3(0, 40, 300));
        game.TeleportTo(Places.Plaza.Position + Vector3.Up * BailOutHeight, game.Vehicle.Forward.Heading());
        // Read just before he leaves the seat, so the final comparison covers the fall and the
        // landing.
        var health = game.Player.GetPlayerHP();
        game.Tap(Key.E);
        game.WaitUntil(() => game.Actor is IFreeFallPlayerActor, 5, "him to glide");
        game.Wait(1);
        game.Shot("gliding");
        game.WaitUntil(() => game.Actor is not IFreeFallPlayerActor, 20, "him to come down");
        game.Shot("landed");
        game.Expect(game.Player.GetPlayerHP() < health, "a hard landing");
    }
}
