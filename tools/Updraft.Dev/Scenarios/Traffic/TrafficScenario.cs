/*
 * Runs a long soak of the traffic, first standing downtown and then driving from one island to the
 * other. The TrafficWatch hooks itself to every frame when it is built, so its checks on each
 * moving car run during both parts until Play disposes of it. The two parts judge the flow and the
 * number of cars by its running totals.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Traffic;

public sealed class TrafficScenario() : Scenario(
    "traffic", "Watches the traffic downtown for ten minutes, then drives over both islands")
{
    const float WatchTime = 600;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        using var watch = new TrafficWatch(game);
        WatchDowntown(game, watch);
        CrossTheIslands(game, watch);
    }

    static void WatchDowntown(GameDriver game, TrafficWatch watch)
    {
        var cars = game.TrafficCars;
        game.TeleportTo(Places.Plaza);
        game.WaitUntil(() => cars.Count(car => !car.Parking) >= 20, 40, "the streets to fill");
        game.Expect(cars.Any(car => car.Parking), "some cars to be parked");
        game.Expect(cars.All(car => car.Parking ? car.Crew.IsEmpty : car.HasDriver), "a driver in each moving car, and only there");

        game.Wait(WatchTime);
        game.Report($"{watch.CarsSeen} cars, moving {watch.Flow:P0} of the time; the longest stop was {watch.LongestStop:0} s");
        game.Expect(watch.Flow > 0.3f && watch.CarsSeen > 100, "the traffic to flow");
    }

    static void CrossTheIslands(GameDriver game, TrafficWatch watch)
    {
        game.StartDriving(VehicleIds.Sedan, Places.LaneNear(Places.Boardwalk));
        // CarsSeen counts distinct IDs over the whole run, so the drive is judged by the growth:
        // from 140 it must reach at least 191.
        var seenBefore = watch.CarsSeen;
        game.DriveByRoadTo(Places.FuelStation.Position, patience: 480);
        game.Shot("small-island");
        game.Expect(watch.CarsSeen > seenBefore + 50, "new traffic all the way");
    }
}
