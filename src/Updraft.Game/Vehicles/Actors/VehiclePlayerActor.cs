using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>An actor that owns a vehicle for as long as it runs, and answers for it as a manager would.</summary>
public abstract class VehiclePlayerActor : BasePlayerActor, IPlayerActorWithVehicle, IHitReceiverManager
{
    const float DimensionsToCameraBounds = 0.9f;

    [Inject] protected readonly VehicleServices Services = null!;
    [Inject] protected readonly ICameraManager CameraManager = null!;
    [Inject] readonly IDefaultPlayerActor onFoot = null!;
    [Inject] protected readonly IRagdollPlayerActor Ragdoll = null!;

    /// <summary>None once it has been handed on or wrecked.</summary>
    protected LiveVehicle? Vehicle { get; private set; }

    /// <summary>That of the vehicle held last, which outlives a wreck.</summary>
    protected VehicleStatus Status { get; private set; } = null!;

    protected PlayerBody Body { get; } = new();

    /// <summary>The health that the player's skill adds to the vehicle's own. The status keeps the same share of its own.</summary>
    protected virtual float HealthBonus => 0;

    /// <summary>Who gets the vehicle when the player leaves it.</summary>
    protected abstract IVehicleManager NextOwner { get; }

    /// <summary>The error for playing it without a vehicle.</summary>
    protected abstract string WrongPlayMessage { get; }

    protected float MaxHealth => Status.Info.DefaultHealth + HealthBonus;

    protected float Health
    {
        get => MaxHealth * Status.CurrentHealth / Status.Info.DefaultHealth;
        set => Status.CurrentHealth = value / MaxHealth * Status.Info.DefaultHealth;
    }

    public override void Play()
    {
        Log.Error(WrongPlayMessage);
        throw new NotImplementedException(WrongPlayMessage);
    }

    public abstract void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir);

    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) => false;

    public bool IsContainsID(int id) => !IsStopped() && IsVehicleInited() && id == Status.VehicleID;

    public override bool IsCarIDPlayer(int id) => IsContainsID(id);

    public override bool IsCanRegenStamina() => true;

    public override float GetPlayerVelocity() => Vehicle?.Body.Velocity.Length() ?? 0;

    public bool IsVehicleInited() => Status is not null;

    public bool IsVehicleAlive() => Status is { IsDead: false };

    public virtual float GetVehicleHP() => Health;

    public virtual float GetVehicleMaxHP() => MaxHealth;

    public void RepairVehicle(float amount)
    {
        if (Vehicle is null)
            return;

        Health = Scalar.Clamp(Health + amount, 0, MaxHealth);
        Vehicle.ShowDamage();
    }

    public void SetCarRemovableInactiveSector(int idCar, bool removableInactiveSector)
    {
        if (IsContainsID(idCar))
            Status.RemovableInactiveSector = removableInactiveSector;
    }

    /// <summary>Becomes the current actor, with a vehicle that is on show already.</summary>
    protected void Begin(LiveVehicle vehicle)
    {
        Body.Bind(Begin<IComplexPlayerPresenter>());
        Vehicle = vehicle;
        Status = vehicle.Status;
    }

    /// <summary>
    /// Becomes the current actor, with a vehicle taken from its owner. When that no longer has it, the player stays on foot.
    /// </summary>
    protected LiveVehicle? Begin(IVehicleManager owner, int vehicleId, Template presenterTemplate)
    {
        if (owner.RemoveVehicleControl(vehicleId) is not { } status)
        {
            onFoot.Play();
            return null;
        }

        Begin(new LiveVehicle(Services, status, presenterTemplate));
        return Vehicle;
    }

    /// <summary>Stops, and returns the vehicle, still on show, for the next actor.</summary>
    protected LiveVehicle? StopAndPassOn()
    {
        var vehicle = Vehicle;
        Stop();
        Vehicle = null;
        return vehicle;
    }

    protected void LeaveOnFoot()
    {
        Body.Straighten();
        StopAndLeave();
        onFoot.Play();
    }

    protected void LeaveAsRagdoll(Vector3 velocity = default)
    {
        StopAndLeave();
        Ragdoll.Play(onFoot, velocity);
    }

    /// <summary>Blows the vehicle up, and returns the root of its wreck. The player's body must be out of it.</summary>
    protected Transform Wreck()
    {
        var vehicle = Vehicle!;
        Vehicle = null;
        return Services.Wrecks.DestroyVehicle(vehicle.Release());
    }

    /// <summary>Puts the camera behind the vehicle, in a mode that has a variant under the vehicle's name.</summary>
    protected void FollowVehicle(string cameraMode, bool glides = false)
    {
        CameraManager.SetFollowTarget(Vehicle!.Root, glides);
        SetCameraMode(cameraMode, glides);
    }

    /// <summary>Changes the mode of a camera that follows the vehicle. A new mode knows nothing of the vehicle's size.</summary>
    protected void SetCameraMode(string cameraMode, bool glides = false)
    {
        var size = Status.Info.VehicleDimensions;
        CameraManager.SetMode(cameraMode, Status.Info.VehicleName, glides);
        CameraManager.SetFollowTargetBounds(Vector3.Up * size.Y / 2, size * DimensionsToCameraBounds);
    }

    /// <summary>Frees the player's body and gives the vehicle, unless it is a wreck, to its next owner.</summary>
    void StopAndLeave()
    {
        Body.Free();
        if (StopAndPassOn() is { } vehicle)
            NextOwner.AddVehicleControl(vehicle.Release());
    }
}
