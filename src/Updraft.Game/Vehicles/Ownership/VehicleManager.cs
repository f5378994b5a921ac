using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Vehicles.Ownership;

/// <summary>
/// What every owner of vehicles in the world does alike: it keeps the list, hands vehicles in and out, answers for them,
/// steps them and carries their balloons. <see cref="DamageableVehicleManager{TVehicle}"/> adds the harm that they come to.
/// </summary>
public abstract class VehicleManager<TVehicle> :
    Component, ICheckDistance, IDynamicObjectHolder, IAerostatAttacherManager, IAerostatMover
    where TVehicle : LiveVehicle
{
    [Inject] protected readonly VehicleServices Services = null!;
    [Inject] readonly IAerostatManager aerostatManager = null!;

    /// <summary>In the order they were taken in.</summary>
    protected List<TVehicle> Vehicles { get; } = [];

    public virtual void AddVehicleControl(VehicleStatus vehStatus)
    {
        var vehicle = Show(vehStatus);
        Vehicles.Add(vehicle);
        if (vehStatus.AerostatController is not { } balloon)
            return;

        aerostatManager.RegisterAerostat(vehicle.ID, this);
        balloon.Attach(MakePhysical(vehicle), balloon.GetAttachPoint());
    }

    public VehicleStatus? RemoveVehicleControl(int id)
    {
        if (Find(id) is not { } vehicle)
            return null;

        Vehicles.Remove(vehicle);
        OnLeaving(vehicle);
        return vehicle.Release();
    }

    public bool IsContainsID(int id) => Find(id) is not null;

    public virtual bool IsPlayerCanGetInVehicle(int id) => Find(id) is { Status.AerostatController: null, Crew.IsLeaving: false };

    public virtual void SetCarRemovableInactiveSector(int id, bool removableInactiveSector) =>
        Find(id)?.Status.RemovableInactiveSector = removableInactiveSector;

    public bool GetNPCInVehicle(int id, out List<int> ids)
    {
        ids = [.. (Find(id)?.Status.NpcStatus ?? []).OfType<NPCStatus>().Select(occupant => occupant.NPCID)];
        return ids.Count > 0;
    }

    public bool GetVehiclePosition(int id, out Vector3 pos) => GetVehiclePositionAndRotation(id, out pos, out _);

    public bool GetVehiclePositionAndRotation(int id, out Vector3 pos, out Quaternion rot)
    {
        var vehicle = Find(id);
        pos = vehicle?.Root.Position ?? Vector3.Zero;
        rot = vehicle?.Root.Rotation ?? Quaternion.Identity;
        return vehicle is not null;
    }

    public bool GetDistance(int id, Vector3 position, out float distance)
    {
        var isOwned = GetVehiclePosition(id, out var own);
        distance = isOwned ? Vector3.Distance(own, position) : float.MaxValue;
        return isOwned;
    }

    /// <summary>Removes the vehicle from the world, or pushes it just outside the circle if a quest needs it.</summary>
    public void ClearAreaFromObject(int idObject, Vector3 worldPos, float radius)
    {
        if (Find(idObject) is not { } vehicle)
            return;

        if (vehicle.Status.RemovableInactiveSector)
        {
            Discard(vehicle);
            return;
        }

        var size = vehicle.Info.VehicleDimensions;
        var reach = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2;
        vehicle.Presenter.SetPosition(worldPos + PelkUtils.RandomPointOnCircleEdge(radius + reach));
    }

    public virtual void AttachAerostat(int targetID, Vector3 worldAttachPoint)
    {
        if (Find(targetID) is not { Status.AerostatController: null } vehicle)
            return;

        var body = MakePhysical(vehicle);
        var balloon = vehicle.Status.AerostatController = new AerostatController();
        balloon.Init(aerostatManager.RegisterAerostat(targetID, this));
        balloon.Attach(body, vehicle.Root.PointToLocal(worldAttachPoint));
        balloon.SetHeight(worldAttachPoint.Y + GetBallonHeight());
        OnBalloonTied(vehicle);
    }

    public void BlowBallon(int attachedObjectId)
    {
        if (Find(attachedObjectId) is { } vehicle && RemoveBalloon(vehicle))
            OnBalloonBlown(vehicle);
    }

    public void MoveAerostatToPoint(int attachedObjectId, Vector3 point) => BalloonOf(attachedObjectId)?.MoveToPoint(point);

    public void StopFollow(int attachedObjectId) => BalloonOf(attachedObjectId)?.StopFollow();

    public void GetAttachPoint(int attachedObjectId, out Transform? attachedTransform, out Vector3 localPoint)
    {
        attachedTransform = null;
        localPoint = Vector3.Zero;
        BalloonOf(attachedObjectId)?.GetAttachPoint(out attachedTransform, out localPoint);
    }

    public float GetBallonHeight() => AerostatHeights.CarHeight;

    /// <summary>Puts a vehicle that is handed in on show, in the presenter that this owner uses for it.</summary>
    protected abstract TVehicle Show(VehicleStatus status);

    /// <summary>One physics step of a vehicle. Its balloon is stepped afterwards.</summary>
    protected abstract void Step(TVehicle vehicle);

    /// <summary>The body to push or lift. An owner whose vehicles may have none gives them one here.</summary>
    protected virtual Body MakePhysical(TVehicle vehicle) => vehicle.Body;

    /// <summary>The vehicle is off the list, and its presenter is about to go back to the pool.</summary>
    protected virtual void OnLeaving(TVehicle vehicle)
    {
    }

    protected virtual void OnBalloonTied(TVehicle vehicle)
    {
    }

    protected virtual void OnBalloonBlown(TVehicle vehicle)
    {
    }

    protected override void OnPhysicsStep()
    {
        // Backwards, because a step may hand its vehicle on.
        for (var i = Vehicles.Count - 1; i >= 0; i = Math.Min(i, Vehicles.Count) - 1)
        {
            var vehicle = Vehicles[i];
            Step(vehicle);
            vehicle.Status.AerostatController?.ProceedFixedUpdate();
        }
    }

    protected TVehicle? Find(int id)
    {
        foreach (var vehicle in Vehicles)
        {
            if (vehicle.ID == id)
                return vehicle;
        }
        return null;
    }

    /// <summary>Passes a vehicle to another owner, with its crew and its balloon.</summary>
    protected void HandOver(TVehicle vehicle, IVehicleManager nextOwner) =>
        nextOwner.AddVehicleControl(RemoveVehicleControl(vehicle.ID)!);

    /// <summary>Takes a vehicle out of the world for good, and leaves no balloon behind.</summary>
    protected VehicleStatus Discard(TVehicle vehicle)
    {
        RemoveBalloon(vehicle);
        return RemoveVehicleControl(vehicle.ID)!;
    }

    AerostatController? BalloonOf(int id) => Find(id)?.Status.AerostatController;

    bool RemoveBalloon(TVehicle vehicle)
    {
        if (vehicle.Status.AerostatController is not { } balloon)
            return false;

        vehicle.Status.AerostatController = null;
        aerostatManager.RemoveBallon(balloon.Ballon);
        return true;
    }
}
