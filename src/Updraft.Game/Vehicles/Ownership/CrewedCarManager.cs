/*
 * Answers police queries from the crews of the owned cars, and passes the base classes' balloon
 * and wreck callbacks on to the quests.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Quests;
using Updraft.Game.World.Police;

namespace Updraft.Game.Vehicles.Ownership;

/// <summary>An owner of cars with people in them. Some of those are police, and quests want to hear what befalls the cars.</summary>
public abstract class CrewedCarManager<TCar> : DamageableVehicleManager<TCar>, IPolicemanHolder
    where TCar : LiveVehicle
{
    [Inject] protected readonly IQuestManager Quests = null!;

    protected override string Noun => "traffic car";

    public void GetAlivePolicemansPositions(List<IDPosition> positions)
    {
        positions.Clear();
        foreach (var car in Vehicles)
        {
            // A car with two living officers still adds one entry, under the car's ID.
            if (car.Crew.HasPolice(mustBeAlive: true))
                positions.Add(new IDPosition(car.ID, car.Root.Position));
        }
    }

    /// <summary>
    /// Dead officers count here too; an ID not owned gives null, hence false.
    /// </summary>
    public bool IsIDPoliceman(int id) => Find(id)?.Crew.HasPolice(mustBeAlive: false) == true;

    public abstract bool MakePolicemanActive(int id);

    protected override void OnBalloonTied(TCar vehicle) => Quests.VehicleWasAttachAerostat(vehicle.ID);

    /// <summary>
    /// Discarding a car drops its balloon without this call.
    /// </summary>
    protected override void OnBalloonBlown(TCar vehicle) => Quests.VehicleWasDetachAerostat(vehicle.ID);

    /// <summary>
    /// WreckIfFinished calls this after the car has left the list, so only its ID remains.
    /// </summary>
    protected override void OnWrecked(int id) => Quests.VehicleWasDestroy(id);
}
