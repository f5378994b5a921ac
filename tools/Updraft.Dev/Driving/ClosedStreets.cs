using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Traffic;
using Updraft.Game.World.TrafficLights;

namespace Updraft.Dev.Driving;

/// <summary>
/// Closes the streets as for a film, so that no passer-by can spoil a scene: walkers and ambient cars are sent away as they
/// appear. The cars that the scenario calls for, or provides itself, behave as they always do.
/// </summary>
public sealed class ClosedStreets : IDisposable
{
    /// <summary>The seconds for which a light is sure to stay red, counted from when a car is called to it.</summary>
    const float RedTime = 22;

    /// <summary>In metres, and within the range at which cars appear.</summary>
    const float WaitingDistance = 40;

    const int MostAuditions = 50;

    readonly GameDriver game;
    readonly TrafficManager traffic;
    readonly HashSet<int> cast = [];

    public ClosedStreets(GameDriver game)
    {
        this.game = game;
        traffic = game.Bean<TrafficManager>();
        game.EveryFrame += Sweep;
    }

    public void Dispose() => game.EveryFrame -= Sweep;

    /// <summary>None while it is not lit.</summary>
    public static MeshRenderer? RedLamp(Approach light) => Stage.FindAll<MeshRenderer>().FirstOrDefault(
        lamp => lamp.Object.Name == "CarRed" && Vector3.Distance(lamp.Transform.Position, light.SignalPole.Position) < 0.5f);

    /// <summary>Takes the player to a place, and finds the nearest light that is red and will be for a while.</summary>
    public Approach RedLightNear(Place place)
    {
        game.TeleportTo(place);
        var lights = game.Bean<StreetIntersectionManager>();
        game.WaitUntil(() => lights.SecondsToChange > RedTime, RedTime + 1);
        return CityPlan.SignalledJunctions.SelectMany(junction => junction.Approaches)
            .OrderBy(light => Vector3.Distance(light.StopLine.Position, place.Position))
            .First(light => RedLamp(light) is not null);
    }

    /// <summary>Has the traffic send a car that suits down the lane to a light, and waits until it has stopped by itself.</summary>
    public TrafficCar CallCarTo(Approach light, Func<TrafficCar, bool>? suits = null)
    {
        var roads = game.Bean<IRoadManager>();
        var start = Enumerable.Range(0, roads.GetCountRoadPoints(RoadMapType.CAR))
            .Select(index => roads.GetRoadPoint(index, RoadMapType.CAR)!)
            .Where(point => point is { Spawner: true, Parking: false })
            .MinBy(point => Vector3.Distance(point.Point, light.StopLine.Offset(0, -26).Position))!;

        game.TeleportTo(new Place(start.Point, light.StopLine.Heading).Offset(Street.WalkOffset - Street.LaneOffset, WaitingDistance));
        var car = SendCarFrom(start, suits);
        game.WaitUntil(() => car.Velocity == 0, 10, "the car to draw up");
        return car;
    }

    /// <summary>Has the traffic send a car that suits from a spawn point, within the range at which cars appear.</summary>
    public TrafficCar SendCarFrom(RoadPoint start, Func<TrafficCar, bool>? suits = null)
    {
        var sectors = game.Bean<ISectorManager>();
        game.WaitUntil(() => sectors.IsInActiveSector(start.Point), 5, "the lane to come alive");
        return Audition(start, sectors.GetSector(start.Point), suits);
    }

    TrafficCar Audition(RoadPoint start, int sector, Func<TrafficCar, bool>? suits)
    {
        for (var tries = 0; tries < MostAuditions; tries++)
        {
            Sweep();
            if (traffic.TrySpawn(start, sector) && suits?.Invoke(traffic.Cars[^1]) != false)
            {
                cast.Add(traffic.Cars[^1].ID);
                return traffic.Cars[^1];
            }
        }

        throw new PlayFailure($"No car that suits would appear at {start.Point}");
    }

    void Sweep()
    {
        // Ambient cars appear without a body, whereas one that is provided or left has one.
        cast.UnionWith(traffic.Cars.Where(car => car.IsPhysical).Select(car => car.ID));
        foreach (var car in traffic.Cars.Where(car => !cast.Contains(car.ID)).ToList())
            traffic.RemoveVehicleControl(car.ID);

        var crowd = game.Bean<PedestrianManager>();
        foreach (var walker in crowd.Pedestrians.ToList())
            crowd.ClearAreaFromObject(walker.Status.NPCID, game.PlayerPosition, radius: 0);
    }
}
