using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.World.Traffic;

namespace Updraft.Dev.Scenarios.Traffic;

/// <summary>Looks over the traffic twice a second, and fails the run for a car that is off the road, in another or stuck.</summary>
public sealed class TrafficWatch : IDisposable
{
    const float Interval = 0.5f;

    /// <summary>The seconds of two red lights at a three-way junction, with time for the queue to start.</summary>
    const float LongestWait = 160;

    /// <summary>Bodies that only graze each other are let off.</summary>
    const float CoreShare = 0.8f;

    readonly GameDriver game;
    readonly TrafficManager traffic;
    readonly Dictionary<int, (Vector3 Position, float Since)> standings = [];
    readonly Collider[] found = new Collider[16];
    float nextLook;
    int carLooks;
    int rollingLooks;

    public TrafficWatch(GameDriver game)
    {
        this.game = game;
        traffic = game.Bean<TrafficManager>();
        game.EveryFrame += Look;
    }

    public int CarsSeen => standings.Count;
    public float LongestStop { get; private set; }

    /// <summary>The share of the time for which the cars were on the move.</summary>
    public float Flow => (float)rollingLooks / Math.Max(1, carLooks);

    public void Dispose() => game.EveryFrame -= Look;

    void Look()
    {
        if (Clock.Now < nextLook)
            return;

        nextLook = Clock.Now + Interval;
        game.Expect(traffic.Cars.Count(car => !car.Parking) <= traffic.Settings.MaxMovedCarCount, "the traffic to keep to its limit");
        foreach (var car in traffic.Cars.Where(car => car is { Parking: false, IsPhysical: false }))
        {
            var (position, what) = (car.Root.Position, $"the {car.Info.VehicleName} at {car.Root.Position}");
            game.Expect(CityPlan.Streets.Any(street => street.Carriageway.Contains(position.OnPlan())), $"{what} to be on the road");
            game.Expect(!IsInAnother(car), $"{what} to keep clear of other cars");
            game.Expect(TimeStanding(car) < LongestWait, $"{what} to move on");
            carLooks++;
            rollingLooks += car.Velocity > 0 ? 1 : 0;
        }
    }

    bool IsInAnother(TrafficCar car)
    {
        var size = car.Info.VehicleDimensions;
        var middle = car.Root.PointToWorld(Vector3.Up * size.Y / 2);
        var count = Overlap.Box(middle, size * CoreShare / 2, car.Root.Rotation, LayerMask.Of(Layers.Vehicle), found, Triggers.Ignore);
        return found.Take(count).Any(collider => collider.Transform.Root != car.Root);
    }

    float TimeStanding(TrafficCar car)
    {
        if (!standings.TryGetValue(car.ID, out var last) || Vector3.Distance(last.Position, car.Root.Position) > 1)
            standings[car.ID] = last = (car.Root.Position, Clock.Now);
        LongestStop = MathF.Max(LongestStop, Clock.Now - last.Since);
        return Clock.Now - last.Since;
    }
}
