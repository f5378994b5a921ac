/*
 * Puts the player through three accidents in a row: thrown from a bike, sunk in the sea, and blown
 * up in a car worn down against a wall. Each one hands the player over on foot and fit for the
 * next, which is why the first ends with healing and the second with a teleport to dry land. Wreck
 * comes last since it ends with the player dead. Ram does one blow at a time, and Wreck repeats it
 * until the revive poster shows.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.Particles;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Water;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class CrashScenario() : Scenario("crash", "Ramming a wall through smoke and fire to a wreck, drowning a car, and flying off a bike")
{
    /// <summary>Facing the side of a downtown block, with room for a run-up.</summary>
    static readonly Place RunUp = Places.PoliceYard.Turned(180);

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.DropSupplies();
        FlyOffBike(game);
        Drown(game);
        Wreck(game);
    }

    static void FlyOffBike(GameDriver game)
    {
        var bike = game.StartDriving(VehicleIds.Sport, Places.Runway.Offset(0, 30));
        // The car stands 45 m ahead of the bike, turned a quarter so that its side blocks the way.
        game.ProvideCar(VehicleIds.Runabout, Places.Runway.Offset(0, 75).Turned(90));
        game.WhileHolding([Key.W], () => game.WaitUntil(() => game.Actor is IRagdollPlayerActor));
        var crash = game.PlayerPosition;
        game.Wait(0.25f);
        game.Shot("thrown-off");
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 20);
        // Forwards is read as growing world Z, which fits a ride along the runway.
        game.Expect(game.PlayerPosition.Z > crash.Z + 1, "the rider to be thrown forwards");
        game.Expect(game.Bean<ITrafficManager>().IsContainsID(bike.VehicleID));
        game.Player.HealPlayer(game.Player.GetPlayerMaxHP());
    }

    static void Drown(GameDriver game)
    {
        game.StartDriving(VehicleIds.Sedan, Places.Shoreline.Offset(0, -15));
        var water = game.Bean<IWaterManager>();
        game.WhileHolding([Key.W], () =>
        {
            game.WaitUntil(() => water.IsDeepAt(game.PlayerPosition), 20);
            // Measured from the moment the water is deep, so the loss of about 13 points, 10 to 16
            // allowed, belongs to the 3 seconds that follow. W stays held throughout, or the check
            // on the dead throttle would mean nothing.
            var health = game.Player.GetPlayerHP();
            game.Wait(3);
            game.Shot("in-the-sea");
            game.ExpectNear(13, health - game.Player.GetPlayerHP(), 3);
            game.Expect(game.ForwardSpeed < 2, "the throttle to be dead in the water");
        });
        game.Tap(Key.E);
        game.WaitUntil(() => game.Actor is ISwimmingPlayerActor, 5);
        game.TeleportTo(RunUp);
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor);
    }

    static void Wreck(GameDriver game)
    {
        var car = game.StartDriving(VehicleIds.Runabout, RunUp);
        var full = game.VehicleHealth;
        Ram(game);
        game.Shot("crash");
        game.Expect(game.VehicleHealth < full - 5, "the wall to dent the car");

        HashSet<string> effects = [];
        for (var rams = 0; !game.IsShown("Poster"); rams++)
        {
            // A guard against an endless loop: a car that takes no lasting harm fails the play at
            // the 80th ram.
            game.Expect(rams < 80, "the car to wear out");
            // Looked at between rams, so it sees what the last blow left burning. Add returns
            // false for a name already in the set, which gives one picture for each new effect.
            if (game.Vehicle.Object.FindInChildren<ParticleSystem>() is { } smoke && effects.Add(smoke.Object.Name))
                game.Shot("smoke");
            Ram(game);
        }
        game.Expect(effects.Count == 3, "light smoke, thick smoke and fire");
        // While the poster is up the fatal blow is pending; closing it must let the car die.
        game.Expect(!car.IsDead, "the offer to hold the last blow back");

        game.Click("CloseAd");
        game.WaitUntil(() => car.IsDead, 5);
        game.Tap(Key.E);
        game.Wait(0.5f);
        game.Shot("wreck");
        game.Expect(!game.Player.IsAlive());
        game.WaitUntil(() => game.Actor is IRagdollPlayerActor, 8);
        game.Expect(!game.Bean<ITrafficManager>().IsContainsID(car.VehicleID));
    }

    static void Ram(GameDriver game)
    {
        // Stops the car before it is put back, so that speed left from the last blow does not
        // carry into the new run-up.
        game.VehicleBody.Velocity = Vector3.Zero;
        game.TeleportTo(RunUp);
        var health = game.VehicleHealth;
        // The poster ends the wait as well, because the blow that brings it up need not lower the
        // health reading.
        game.WhileHolding([Key.W], () => game.WaitUntil(() => game.VehicleHealth < health || game.IsShown("Poster")));
    }
}
