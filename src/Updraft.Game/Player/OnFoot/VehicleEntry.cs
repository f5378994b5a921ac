using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Models;
using Updraft.Game.Vehicles.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.PlacedVehicles;

namespace Updraft.Game.Player.OnFoot;

/// <summary>
/// Knows the vehicle at whose door the player stands, shows the button that it calls for, and picks the actor that gets in.
/// A placed vehicle under a marker is locked until an ad was watched for it, unless a quest lends it.
/// </summary>
sealed class VehicleEntry(VessorContext context)
{
    readonly List<IVehicleManager> owners = context.GetBeans<IVehicleManager>();
    readonly IDefaultUIController controls = context.GetBean<IDefaultUIController>();
    readonly HashSet<int> unlockedSpawnIndices = [];
    SceneObject? marker;
    int spawnIndex;
    bool isLocked;

    /// <summary><see cref="RuntimeIds.None"/> while there is no vehicle at hand.</summary>
    public int VehicleID { get; private set; } = RuntimeIds.None;

    public void Approach(ISourceWithID door)
    {
        if (!CanGetIn(door.GetID()))
            return;

        var vehicle = door.GetMainObjectTransform().Object;
        VehicleID = door.GetID();
        SceneObject? shown = null;
        marker = null;
        FindMarkers(vehicle.Transform, ref marker, ref shown);
        spawnIndex = vehicle.Find<IVehiclePresenter>()?.GetSpawnIndex() ?? 0;
        isLocked = vehicle.Tag == ISpecialVehicleManager.LockedTag && HasActiveQuestPoint(vehicle, shown)
            && !unlockedSpawnIndices.Contains(spawnIndex) && !IsLent(VehicleID);
        ShowButtons();
    }

    public void Leave(ISourceWithID door)
    {
        if (door.GetID() == VehicleID)
            Forget();
    }

    public void Forget()
    {
        VehicleID = RuntimeIds.None;
        marker = null;
        ShowButtons();
    }

    /// <summary>
    /// Takes back the offer of a vehicle that its owner no longer lets him into, as one that a balloon has just taken: the
    /// door may still be round him, and the rope is what it calls for now. Runs every frame.
    /// </summary>
    public void Recheck()
    {
        if (VehicleID != RuntimeIds.None && !CanGetIn(VehicleID))
            Forget();
    }

    /// <summary>Unlocks the vehicle that was approached last, for as long as the scene lives.</summary>
    public void Unlock() => unlockedSpawnIndices.Add(spawnIndex);

    /// <summary>The actor that takes the vehicle at hand; none if it cannot be taken any more.</summary>
    public IVehiclePlayerActor? Claim()
    {
        var actor = CanGetIn(VehicleID) ? ActorFor(VehicleID) : null;
        if (actor is not null)
            marker?.SetActive(false);

        Forget();
        return actor;
    }

    /// <summary>
    /// Walks the vehicle for its markers: the last that is itself switched on is the one taken down on entry, even under
    /// a switched-off part, and the first that shows is what keeps the vehicle locked.
    /// </summary>
    static void FindMarkers(Transform part, ref SceneObject? lastSwitchedOn, ref SceneObject? firstShown)
    {
        var candidate = part.Object;
        if (candidate.Name.Contains(ISpecialVehicleManager.LockMarkerName))
        {
            if (candidate.IsActiveSelf)
                lastSwitchedOn = candidate;
            if (candidate.IsActive)
                firstShown ??= candidate;
        }

        foreach (var child in part.Children)
            FindMarkers(child, ref lastSwitchedOn, ref firstShown);
    }

    static bool HasActiveQuestPoint(SceneObject vehicle, SceneObject? shown)
    {
        Log.Info(shown is null
            ? $"[DEBUG] No active Quest-Point found under {vehicle.Name}"
            : $"[DEBUG] Active Quest-Point found under {vehicle.Name}: {shown.Name}");
        return shown is not null;
    }

    bool IsLent(int id) => context.GetBean<ISpecialVehicleManager>().GetSpecialVehicleStatus(id) is { } status
        && context.GetBean<IQuestManager>().IsVehicleLent(status.Info.VehicleName);

    /// <summary>The first owner that holds the vehicle decides.</summary>
    bool CanGetIn(int id)
    {
        foreach (var owner in owners)
        {
            if (owner.IsContainsID(id))
                return owner.IsPlayerCanGetInVehicle(id);
        }

        return false;
    }

    /// <summary>He is put straight into a placed vehicle, and walks to the door of any other.</summary>
    IVehiclePlayerActor? ActorFor(int id)
    {
        var placed = context.GetBean<ISpecialVehicleManager>();
        if (!placed.IsContainsID(id))
            return context.GetBean<IGoToCarPlayerActor>();

        return placed.GetSpecialVehicleStatus(id) switch
        {
            TankStatus => context.GetBean<ITankPlayerActor>(),
            HelicopterStatus => context.GetBean<IHelicopterPlayerActor>(),
            AircraftStatus => context.GetBean<IAircraftPlayerActor>(),
            CarStatus => context.GetBean<ICarPlayerActor>(),
            _ => null,
        };
    }

    void ShowButtons()
    {
        var isAtDoor = VehicleID != RuntimeIds.None;
        if (isAtDoor)
            controls.ChangeInteractButtonType(InteractButtonType.Car);

        controls.ToggleInteractButton(isAtDoor && !isLocked);
        GameManager.Instance?.CarDoorAdBtn.SetActive(isAtDoor && isLocked);
    }
}
