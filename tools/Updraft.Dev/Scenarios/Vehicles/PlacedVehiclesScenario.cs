/*
 * Checks the life of the vehicles that stand at fixed places: the offer on a locked one, getting
 * in and out, and what becomes of each once it is moved. The offer is declined first, while the
 * showpiece is still locked, and only then is that car taken. The tank is renewed before the
 * balloons are tried, because lifting it leaves it closed to the player. Visit is the shared way
 * to reach a place and find its vehicle.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.Vehicles;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class PlacedVehiclesScenario()
    : Scenario("placed-vehicles", "Each placed vehicle: locked, unlocked by one ad, left, renewed and lifted")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        game.Protect();
        DeclineTheOffer(game);

        var car = game.TakePlacedVehicle(Places.Showpiece);
        game.Expect(game.Actor is ICarPlayerActor);
        game.GetOut();
        game.Expect(game.Bean<ITrafficManager>().IsContainsID(car.VehicleID), "a placed car to become an ordinary one");

        // The showpiece is left out, since it has been taken from its place and now belongs to
        // traffic.
        foreach (var (name, place) in PlayerVehicles.Placed.Where(row => row.Vehicle != car.Info.VehicleName))
        {
            var vehicle = Visit(game, place);
            game.Expect(vehicle.Info.VehicleName == name);
            game.Shot(vehicle.Info.Prototype.ToString());
            game.GetIn(vehicle.VehicleID);
            game.Wait(0.5f);
            game.GetOut();
        }

        RenewTheTank(game);
        foreach (var place in (Place[])[Places.TankYard, Places.Helipad, Places.Runway])
            LiftWithBalloon(game, place);
    }

    /// <summary>
    /// Stands him eight metres to the side, facing the place, and gives it two seconds before
    /// looking. A vehicle more than a metre off does not count, and finding none fails the play.
    /// </summary>
    static VehicleStatus Visit(GameDriver game, Place place)
    {
        game.TeleportTo(place.Offset(-8, 0));
        game.Face(place.Position);
        game.Wait(2);
        return game.PlacedVehicleAt(place, within: 1) ?? throw new PlayFailure($"No vehicle stands at {place}");
    }

    static void DeclineTheOffer(GameDriver game)
    {
        game.WalkUpTo(Visit(game, Places.Showpiece).VehicleID);
        game.Shot("locked");
        game.Tap(Key.E);
        game.WaitUntilShown("BuyVehiclePopUp");
        game.Tap(Key.Escape);
        game.Wait(4);
        // Four seconds later he must still be on foot with the offer gone, so declining neither
        // puts him in the car nor brings the offer back.
        game.Expect(game.Actor is IDefaultPlayerActor && !game.IsShown("BuyVehiclePopUp"));
    }

    static void LiftWithBalloon(GameDriver game, Place place)
    {
        var vehicle = game.FindVehicle(Visit(game, place).VehicleID)!;
        game.TieBalloon(() => vehicle.GetPosition() + Vector3.Up * 1.3f);
        // Two metres up is clear of the ground; from then on the vehicle must refuse him.
        game.WaitUntil(() => vehicle.GetPosition().Y > place.Position.Y + 2, 15, $"the balloon to lift {vehicle}");
        game.Shot("lifted");
        game.Expect(!game.Bean<ISpecialVehicleManager>().IsPlayerCanGetInVehicle(vehicle.ID));
    }

    static void RenewTheTank(GameDriver game)
    {
        var placed = game.Bean<ISpecialVehicleManager>();
        var tank = Visit(game, Places.TankYard);
        game.GetIn(tank.VehicleID);
        // The tank steers by the view, so looking along its own heading makes it drive straight
        // out of the yard.
        game.Face(Places.TankYard.Heading);
        game.Hold(2, Key.W);
        // Waits for it to roll to a halt, or the recorded position would fall short of where it
        // ends up.
        game.WaitUntil(() => game.ForwardSpeed < 0.3f);
        var stop = game.Vehicle.Position;
        game.GetOut();
        game.Wait(2);
        // Unlike the car, the tank stays with the placed vehicles after he leaves it. The call
        // must both know it and find it within a metre of where it stopped.
        game.Expect(placed.GetDistance(tank.VehicleID, stop, out var drift) && drift < 1, "the tank to stay where it was left");

        game.TeleportTo(Places.Spawn);
        // With him far away the abandoned tank is dropped, and the yard must then hold a different
        // one in full health.
        game.WaitUntil(() => !placed.IsContainsID(tank.VehicleID), 5);
        var renewed = Visit(game, Places.TankYard);
        game.Expect(renewed != tank && renewed.CurrentHealth > renewed.Info.DefaultHealth - 1);
    }
}
