/*
 * Follows one car through its changes of owner: the traffic brings it to a red light, the player
 * drives it off, and the traffic has it again as a parked car once he gets out. A check on
 * EveryFrame counts the owners from the light onwards, so an overlap of even one frame fails the
 * scenario. The paint is noted before the theft, to show at the end that it is still the same car.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Traffic;

public sealed class CarjackScenario() : Scenario(
    "carjack", "Pulls a driver out at a red light, drives off, leaves the car and comes back to it")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        using var streets = new ClosedStreets(game);
        var light = streets.RedLightNear(Places.Plaza);
        var victim = streets.CallCarTo(light, car => car.Info.Prototype == VehiclePrototype.Car);
        var car = victim.Status;
        var driver = victim.Crew[0]!.NPCID;
        var paint = car.CurrentVehiclePalette;
        // At most one, not exactly one, so a frame between two owners, when nobody has the car, is
        // allowed.
        game.EveryFrame += () => game.Expect(Owners(game, car.VehicleID) <= 1, "the car to have one owner");

        game.TeleportTo(light.StopLine.Offset(-3, 1.5f).Turned(140));
        game.AimAt(victim.Root.Position + Vector3.Up);
        game.Shot("the-driver");
        game.WalkUpTo(car.VehicleID);
        game.Tap(Key.E);
        game.Wait(1.3f);
        game.Shot("pulled-out");
        game.WaitUntil(() => game.IsDriving, 10, "the player to take the wheel");
        game.Expect(game.Npc(driver) is not null, "the driver to be left in the street");

        var bay = Places.ParkingNear(light.StopLine.Offset(0, 55));
        game.DriveByRoadTo(bay.Position);
        game.Brake();
        game.GetOut();
        // Looked up again by id, because the traffic gave the car up while the player drove it.
        var left = game.TrafficCar(car.VehicleID);
        game.Expect(left is { Parking: true }, "the traffic to take the car as a parked one");
        game.Wait(1);
        // Read only after a second's wait, so that the car's settling is not taken for a move
        // later on.
        var (spot, health) = (left.Root.Position, car.CurrentHealth);

        game.WalkTo(bay.Offset(3.5f, -15).Position, within: 3);
        game.Wait(8);
        game.Face(spot);
        game.Shot("left-behind");
        game.Expect(Vector3.Distance(spot, left.Root.Position) < 0.3f, "the car to stay where it was left");

        game.GetIn(car.VehicleID);
        game.Expect(game.Player.IsCarIDPlayer(car.VehicleID) && car.CurrentVehiclePalette == paint, "it to be the same car");
        game.ExpectNear(health, car.CurrentHealth, 5);
    }

    /// <summary>
    /// A car he drives gives 0 + 0 + 1 and a parked one 1 + 0 + 0; a sum of 2 means that a handover
    /// left the old owner in place.
    /// </summary>
    static int Owners(GameDriver game, int id) =>
        (game.TrafficCar(id) is null ? 0 : 1) + (game.AiCar(id) is null ? 0 : 1)
        + (game.IsDriving && game.Player.IsCarIDPlayer(id) ? 1 : 0);
}
