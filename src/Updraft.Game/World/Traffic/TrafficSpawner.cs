using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Traffic;

/// <summary>Decides where a new car may appear, what kind it is and who rides in it.</summary>
public sealed class TrafficSpawner(
    TrafficSettings settings, VehicleServices services, IDatabaseManager dataBase, IPoliceManager police, IDistrictManager districts,
    Random random)
{
    const int MaxGetUniqueNPCAttempts = 10;

    /// <summary>Whether the point is neither too near the player nor too far, and has room for a car.</summary>
    public bool AvailableSpawn(Vector3 point, Vector3 player, List<TrafficCar> cars)
    {
        if (!settings.SpawnCarRange.InRange(Vector3.Distance(point, player)))
            return false;

        foreach (var car in cars)
        {
            if (Vector3.Distance(car.Root.Position, point) < settings.MinDistanceBetweenCarSpawn)
                return false;
        }
        return !Overlap.AnyInSphere(point, settings.CheckSpawnCollisionRadius, settings.CheckSpawnLayer, Triggers.Ignore);
    }

    /// <summary>A police car if one is wanted, otherwise one that suits the sector. A parked one is empty.</summary>
    public CarStatus CreateCar(RoadPoint point, int sector)
    {
        var kind = police.NeedSpawnPoliceCar(out var patrol) ? patrol : districts.GetCarForSector(sector);
        var info = dataBase.GetInfo<CarInfo>(kind.VehicleName);
        var status = (CarStatus)services.CreateStatus(info, point.Point, point.Rotation, random);
        if (!point.Parking)
            status.NpcStatus = services.CreateCrew(DrawCrew(kind.NPCName).Select(dataBase.GetInfo<NPCInfo>));
        return status;
    }

    /// <summary>A driver and perhaps a passenger, who looks different wherever there is a choice.</summary>
    string[] DrawCrew(string[] names)
    {
        var count = random.Range(1, VehicleStatus.MaxSeats + 1);
        var driver = random.Pick(names);
        if (count == 1)
            return [driver];

        var passenger = random.Pick(names);
        for (var attempt = 0; passenger == driver && names.Length > 1 && attempt < MaxGetUniqueNPCAttempts; attempt++)
            passenger = random.Pick(names);
        return [driver, passenger];
    }
}
