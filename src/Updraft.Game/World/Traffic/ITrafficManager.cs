using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Traffic;

/// <summary>Owns the cars that follow the roads or stand parked, and every car that the player leaves.</summary>
public interface ITrafficManager : IVehicleManager, IPolicemanHolder
{
    /// <summary>Somewhere far from the player to drive off to; null when there is no such place.</summary>
    RoadPoint? GetRandomRoadPointInactiveSector();

    /// <summary>Appends the parking places around the player.</summary>
    void GetActiveParkingRoadPoints(List<RoadPoint> points);
}
