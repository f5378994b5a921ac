using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Vehicles;

/// <summary>
/// Walks the pavement past cars parked at the kerb: the button to get in shows beside each from the line that people walk,
/// and takes the player to its door and in.
/// </summary>
sealed class CarReachScenario() : Scenario(
    "car-reach", "Offers each car parked at the kerb to the player on the pavement beside it, and gets him in from there")
{
    static readonly string[] Cars = [VehicleIds.Runabout, VehicleIds.Sedan, VehicleIds.Van, VehicleIds.Bulwark];

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        using var streets = new ClosedStreets(game);
        var bay = Places.ParkingNear(Places.Spawn);
        foreach (var name in Cars)
        {
            var car = game.ProvideCar(name, bay);
            var beside = bay.Offset(Street.WalkOffset - Street.ParkingOffset, 0);
            game.TeleportTo(beside.Offset(0, -6));
            game.WalkTo(beside.Position, within: 0.5f);
            game.Expect(game.IsShown("Interact"), $"the button to get into the {name} to show on the pavement beside it");

            game.Tap(Key.E);
            game.WaitUntil(() => game.IsDriving, 12, $"the player to walk to the {name}'s door and get in");
            game.Shot(name.Replace('/', '-'));
            game.GetOut();
            game.Bean<ITrafficManager>().RemoveVehicleControl(car.VehicleID);
        }
    }
}
