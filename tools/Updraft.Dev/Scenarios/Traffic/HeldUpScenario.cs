using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Roads;

namespace Updraft.Dev.Scenarios.Traffic;

/// <summary>
/// Leaves a car in a lane, as a player does who gets out where he stops, and sends the traffic down it: the cars that come
/// up behind it wait a while, and then go round.
/// </summary>
sealed class HeldUpScenario() : Scenario(
    "held-up", "A car left in a lane holds up the traffic only for a while: those behind it go round it")
{
    /// <summary>Metres down the lane from the spawn point at which the car is left.</summary>
    const float LeftAt = 30;

    /// <summary>The metres past it at which a car has gone round.</summary>
    const float Past = 8;

    const int Cars = 2;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.Protect();
        game.FreezeWantedLevel();
        using var streets = new ClosedStreets(game);
        var (start, towards) = LongLaneNear(game, Places.Spawn.Position);
        var left = new Place(start.Point + towards * LeftAt, towards.Heading());
        game.TeleportTo(left.Offset(Street.WalkOffset - Street.LaneOffset, 20));
        game.ProvideCar(VehicleIds.Van, left);
        game.Shot("left-in-the-lane");

        for (var i = 0; i < Cars; i++)
        {
            var car = streets.SendCarFrom(start);
            var id = car.ID;
            var what = $"the {car.Info.VehicleName}";
            game.WaitUntil(() => car.Velocity == 0 && Ahead(car.Root.Position) > -15, 20, $"{what} to stop behind the van");
            var seconds = game.WaitUntil(() => game.FindVehicle(id) is { } it && Ahead(it.GetPosition()) > Past, 40,
                $"{what} to go round the van");
            game.Report($"{what} went round the van in {seconds:0} s");
            game.Shot($"gone-round-{i}");
        }

        float Ahead(Vector3 position) => Vector3.Dot(position - left.Position, towards);
    }

    /// <summary>On the lane, and with room down it for the car that is left and those that go round it.</summary>
    static bool IsOnLane(Street lane, Vector2 point)
    {
        var along = Vector2.Dot(point - lane.LaneStart, lane.Direction);
        var across = Vector2.Distance(point, lane.LaneStart + lane.Direction * along);
        return across < 0.5f && along >= 0 && along + LeftAt + Past * 2 < Vector2.Distance(lane.LaneStart, lane.LaneEnd);
    }

    /// <summary>A spawn point of moving cars near the start of a long lane, and the way the lane runs.</summary>
    static (RoadPoint Start, Vector3 Towards) LongLaneNear(GameDriver game, Vector3 place)
    {
        var roads = game.Bean<IRoadManager>();
        var spawns = Enumerable.Range(0, roads.GetCountRoadPoints(RoadMapType.CAR))
            .Select(index => roads.GetRoadPoint(index, RoadMapType.CAR)!)
            .Where(point => point is { Spawner: true, Parking: false })
            .ToList();
        return CityPlan.Lanes
            .SelectMany(lane => spawns
                .Where(point => IsOnLane(lane, point.Point.OnPlan()))
                .Select(point => (Start: point, Towards: lane.Direction.AtHeight(0))))
            .MinBy(pair => Vector3.Distance(pair.Start.Point, place));
    }
}
