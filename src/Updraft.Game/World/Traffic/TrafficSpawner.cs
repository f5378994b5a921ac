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

    /// <summary>
    /// A police car if one is wanted, otherwise one that suits the sector. Its people are drawn before its paint, but a parked
    /// one is left empty.
    /// </summary>
    public CarStatus CreateCar(RoadPoint point, int sector)
    {
        var kind = police.NeedSpawnPoliceCar(out var patrol) ? patrol : districts.GetCarForSector(sector);
        var info = dataBase.GetInfo<CarInfo>(kind.VehicleName);
        var crew = DrawCrew(kind.NPCName);
        var status = (CarStatus)services.CreateStatus(info, point.Point, point.Rotation, random);
        if (!point.Parking)
            status.NpcStatus = services.CreateCrew(crew.Select(dataBase.GetInfo<NPCInfo>));
        return status;
    }

    /// <summary>A driver and perhaps a passenger, who looks different wherever there is a choice.</summary>
    string[] DrawCrew(string[] names)
    {
        var crew = new string[random.Range(1, VehicleStatus.MaxSeats + 1)];
        var previous = -1;
        for (var seat = 0; seat < crew.Length; seat++)
        {
            var index = random.Range(0, names.Length);
            for (var attempt = 0; index == previous && names.Length > 1 && attempt < MaxGetUniqueNPCAttempts; attempt++)
                index = random.Range(0, names.Length);

            crew[seat] = names[index];
            previous = index;
        }
        return crew;
    }
}
