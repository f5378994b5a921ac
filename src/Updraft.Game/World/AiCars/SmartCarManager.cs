/*
 * Spawns cars with or without a crew, runs their behaviour graphs, and passes them on to the
 * traffic one at a time. Both spawn methods meet in Spawn, which completes a status before giving
 * it to AddVehicleControl; Show makes a car from a status and picks its first graph. OnFrame looks
 * for a car to hand back in some frames and updates the graphs in all of them, while Step advances
 * one car's autopilot and then the car itself.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.AiCars.Behaviour;
using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.World.AiCars;

/// <summary>
/// Owns the cars that follow a behaviour graph, and gives them to the traffic once they are empty or far from the player.
/// </summary>
[Singleton]
public sealed class SmartCarManager : CrewedCarManager<CarContainer>, ISmartCarManager
{
    const int PaintSeed = 56;

    [Inject] readonly IDatabaseManager dataBase = null!;
    [Inject] readonly ISectorManager sectorManager = null!;
    [Inject] readonly ITrafficManager trafficManager = null!;
    [Inject] readonly CarSurroundings surroundings = null!;

    static readonly RunRandom Paints = new(PaintSeed);
    readonly Random random = Paints.Value;

    /// <summary>A frame prepares, and from then on one reads the sectors and the next gives back at most one car.</summary>
    CycleStep cycleStep = CycleStep.Prepare;

    public required Template ComplexCarPresenterTemplate { get; init; }
    public required IReadOnlyDictionary<CarBehaviourType, BehaviourGraph<CarBehaviourController>> CarBehaviours { get; init; }

    /// <summary>In the order they came.</summary>
    public IReadOnlyList<CarContainer> Cars => Vehicles;

    public int CarCount => Vehicles.Count;

    /// <summary>
    /// An empty list is refused here because Spawn would take it as a wish for a car without a
    /// crew.
    /// </summary>
    public int SpawnSmartCar(string carName, IReadOnlyList<string> npcNames, Vector3 position, Quaternion rotation) =>
        npcNames.Count == 0 ? RefuseSpawn() : Spawn(carName, npcNames, position, rotation);

    public int SpawnSmartCarEmpty(string carName, Vector3 position, Quaternion rotation) => Spawn(carName, [], position, rotation);

    /// <summary>
    /// An unknown id is ignored, but a type without a graph throws.
    /// </summary>
    public void SetCarBehaviour(int id, CarBehaviourType behaviourType)
    {
        if (Find(id) is { } car)
            SetBehaviour(car, behaviourType);
    }

    /// <summary>
    /// An id that finds no car fails the pattern too, so the answer is false.
    /// </summary>
    public override bool IsPlayerCanGetInVehicle(int id) => Find(id) is { Status.AerostatController: null, Ejection.IsRunning: false };

    /// <summary>Police in these cars are active already.</summary>
    public override bool MakePolicemanActive(int id) => false;

    protected override CarContainer Show(VehicleStatus status)
    {
        var carStatus = (CarStatus)status;
        var car = new CarContainer(Services, surroundings, carStatus, ComplexCarPresenterTemplate);
        // A balloon outranks the crew. With neither balloon nor driver the car gets no graph here,
        // and one can be set later through SetCarBehaviour.
        if (status.AerostatController is not null)
            SetBehaviour(car, CarBehaviourType.Aerostat);
        else if (car.Crew[(int)SitPosition.Driver] is not null)
            SetBehaviour(car, carStatus.CarInfo.PreferedBehaviourType);
        return car;
    }

    protected override void OnFrame()
    {
        if (cycleStep == CycleStep.HandBack)
            HandBackOne();
        // From Prepare the steps run ReadSectors, HandBack, ReadSectors and so on, so the check
        // above first passes in the third frame, then in the fifth and the seventh.
        cycleStep = cycleStep == CycleStep.ReadSectors ? CycleStep.HandBack : CycleStep.ReadSectors;

        // By index, since people who leave a car may set off anything.
        for (var i = 0; i < Vehicles.Count; i++)
            Vehicles[i].BehaviourController.ProcessUpdate();
    }

    protected override void Step(CarContainer car)
    {
        // The autopilot goes first, so that what it sets can take effect in the same step.
        car.Autopilot.FixedUpdateProcess();
        car.Car.FixedUpdateProcess();
    }

    protected override bool TryHitOccupant(CarContainer car, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) =>
        car.Crew.TryHit(damage, damageType, hitPos, hitDir);

    protected override void OnBalloonTied(CarContainer car)
    {
        // This replaces whatever graph the car followed. If there is none for balloons it throws
        // before the base class has done its part.
        SetBehaviour(car, CarBehaviourType.Aerostat);
        base.OnBalloonTied(car);
    }

    static int RefuseSpawn()
    {
        Log.Info("Wrong params for spawn Smart Car");
        return RuntimeIds.None;
    }

    int Spawn(string carName, IReadOnlyList<string> npcNames, Vector3 position, Quaternion rotation)
    {
        if (string.IsNullOrEmpty(carName))
            return RefuseSpawn();

        var status = Services.CreateStatus(dataBase.GetInfo<CarInfo>(carName), position, rotation, random);
        // The crew must be in the status before it is handed over, since Show chooses the graph by
        // whether the driver's seat is taken.
        if (npcNames.Count > 0)
            status.NpcStatus = Services.CreateCrew(npcNames.Select(dataBase.GetInfo<NPCInfo>));
        AddVehicleControl(status);
        return status.VehicleID;
    }

    /// <summary>
    /// A type that is missing and one mapped to null both throw, before the car's current graph is
    /// touched.
    /// </summary>
    void SetBehaviour(CarContainer car, CarBehaviourType type) => car.BehaviourController.SetBehaviourGraph(
        CarBehaviours.GetValueOrDefault(type) ?? throw new InvalidOperationException($"Not found behaviour graph with type '{type}'"));

    /// <summary>One at most in two frames, to spread the cost.</summary>
    void HandBackOne()
    {
        foreach (var car in Vehicles)
        {
            // An empty removable car goes even when it is near the player, an occupied one only
            // outside the active sectors. A car with a dead driver and no passenger counts as
            // empty.
            if (!car.Status.RemovableInactiveSector || (car.IsOccupied && sectorManager.IsInActiveSector(car.Root.Position)))
                continue;

            HandOver(car, trafficManager);
            Quests.VehicleRemoveFromInactiveSector(car.ID);
            // Stopping here keeps it to one car, and avoids going on through a list that the
            // hand-over may have changed, which would throw.
            return;
        }
    }

    enum CycleStep { Prepare, ReadSectors, HandBack }
}
