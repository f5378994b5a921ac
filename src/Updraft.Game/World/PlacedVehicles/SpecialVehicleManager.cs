using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Actors.Driving;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.PlacedVehicles;

/// <summary>
/// Creates the placed vehicles, new and locked, whenever their sector comes alive, and drops them once they stand outside
/// the active sectors.
/// </summary>
[Singleton]
public sealed class SpecialVehicleManager : DamageableVehicleManager<LiveVehicle>, ISpecialVehicleManager
{
    const int PaintSeed = 56;

    [Inject] readonly ISectorManager sectorManager = null!;
    [Inject] readonly IDatabaseManager dataBase = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly ICommonGameView hud = null!;

    /// <summary>One sequence for the whole run, so that a second visit to the city goes on with the paints of the first.</summary>
    static readonly RunRandom Paints = new(PaintSeed);

    readonly Random random = Paints.Value;

    /// <summary>None until the first frame, by when the sectors are laid out.</summary>
    ILookup<int, SpawnInfo>? sectorToSpawns;

    SpecialManagerState currentState = SpecialManagerState.Prepare;

    public required SpawnInfo[] SpawnInfos { get; init; }

    /// <summary>What makes a spawn point taken, within the radius.</summary>
    public required LayerMask CheckSpawnLayer { get; init; }
    public float CheckSpawnCollisionRadius { get; init; } = 2;

    public required Template ComplexTankPresenterTemplate { get; init; }
    public required Template ComplexHelicopterPresenterTemplate { get; init; }
    public required Template ComplexAircraftPresenterTemplate { get; init; }
    public required Template ComplexCarPresenterTemplate { get; init; }

    public void SpawnSpecialVehicle(string vehicleName, Transform spawnPoint)
    {
        if (Overlap.AnyInSphere(spawnPoint.Position, CheckSpawnCollisionRadius, CheckSpawnLayer, Triggers.Ignore))
            return;

        var info = dataBase.GetInfo<VehicleInfo>(vehicleName);
        AddVehicleControl(Services.CreateStatus(info, spawnPoint.Position, spawnPoint.Rotation, random));
        SetLocked(Vehicles[^1], Array.Exists(SpawnInfos, row => row.SpawnPoint == spawnPoint));
    }

    public VehicleStatus? GetSpecialVehicleStatus(int id) => Find(id)?.Status;

    /// <summary>Quests cannot keep a placed vehicle.</summary>
    public override void SetCarRemovableInactiveSector(int id, bool removableInactiveSector)
    {
    }

    public override void AttachAerostat(int targetID, Vector3 worldAttachPoint)
    {
        if (GetSpecialVehicleStatus(targetID) is not CarStatus)
            base.AttachAerostat(targetID, worldAttachPoint);
    }

    /// <summary>One step of the cycle a frame, so that a removal comes at most every other frame.</summary>
    protected override void OnFrame()
    {
        switch (currentState)
        {
            case SpecialManagerState.Prepare:
                Prepare();
                break;
            case SpecialManagerState.ReadSectors:
                currentState = SpecialManagerState.RemoveOldVehicle;
                break;
            case SpecialManagerState.RemoveOldVehicle:
                RemoveOldVehicle();
                currentState = SpecialManagerState.ReadSectors;
                break;
        }
    }

    /// <summary>The padlock over a vehicle close by would come under the HUD's panels; it steps out of sight there.</summary>
    protected override void OnLateFrame()
    {
        foreach (var vehicle in Vehicles)
        {
            if (LockMark(vehicle) is { Object.IsActive: true } padlock)
                padlock.Enabled = !hud.IsUnderPanel(cameraManager, padlock);
        }
    }

    protected override LiveVehicle Show(VehicleStatus status) => new(Services, status, status switch
    {
        TankStatus => ComplexTankPresenterTemplate,
        HelicopterStatus => ComplexHelicopterPresenterTemplate,
        AircraftStatus => ComplexAircraftPresenterTemplate,
        _ => ComplexCarPresenterTemplate,
    });

    /// <summary>A parked aeroplane is never stepped: it rests on its gear.</summary>
    protected override void Step(LiveVehicle vehicle)
    {
        switch (vehicle.Presenter)
        {
            case ICarPresenter car:
                car.GetCarVehicle().SetAccel(0, parking: true);
                car.GetCarVehicle().FixedUpdateProcess();
                break;
            case IComplexHelicopterPresenter helicopter:
                helicopter.GetHelicopterVehicle().FixedUpdateProcess();
                HelicopterUtils.SoundProcess(vehicle, helicopter.GetHelicopterVehicle().EngineForce);
                break;
        }
    }

    protected override void Blast(LiveVehicle vehicle, Vector3 force, ForceKind kind)
    {
        if (vehicle.Status is not AircraftStatus)
            base.Blast(vehicle, force, kind);
    }

    protected override void OnLeaving(LiveVehicle vehicle) => SetLocked(vehicle, false);

    static void SetLocked(LiveVehicle vehicle, bool isLocked)
    {
        vehicle.Root.Object.Tag = isLocked ? ISpecialVehicleManager.LockedTag : SceneObject.NoTag;
        LockMark(vehicle)?.Object.SetActive(isLocked);
    }

    /// <summary>What draws the padlock that a placed vehicle wears while it is locked; none on a vehicle without one.</summary>
    static Renderer? LockMark(LiveVehicle vehicle)
    {
        foreach (var child in vehicle.Root.Children)
        {
            if (child.Object.Name.Contains(ISpecialVehicleManager.LockMarkerName))
                return child.Object.Find<Renderer>();
        }

        return null;
    }

    void Prepare()
    {
        sectorToSpawns = SpawnInfos.ToLookup(row => sectorManager.GetSector(row.SpawnPoint.Position));
        List<int> activeSectors = [];
        sectorManager.GetAllActiveSectors(activeSectors);
        SpawnIn(activeSectors);
        sectorManager.AddListener<SectorActivateEvent>(activated => SpawnIn(activated.ReadOnlySectors));
    }

    void SpawnIn(IEnumerable<int> sectors)
    {
        foreach (var row in sectors.SelectMany(sector => sectorToSpawns![sector]))
            SpawnSpecialVehicle(row.NameVehicle, row.SpawnPoint);
        currentState = SpecialManagerState.ReadSectors;
    }

    /// <summary>One at most in a pass, to spread the cost: the first that is dead or stands outside the active sectors.</summary>
    void RemoveOldVehicle()
    {
        foreach (var vehicle in Vehicles)
        {
            if (!vehicle.Status.IsDead && sectorManager.IsInActiveSector(vehicle.Root.Position))
                continue;

            Discard(vehicle);
            return;
        }
    }

    enum SpecialManagerState { Prepare = 2, ReadSectors = 3, RemoveOldVehicle = 5 }
}
