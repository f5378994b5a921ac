using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Missions.Revive;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Police;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>
/// The player at the controls of any vehicle: the seat and the camera, harm to the vehicle up to its wreck, drowning, and
/// dying in the seat. Subclasses drive it.
/// </summary>
public abstract class DrivingPlayerActor : VehiclePlayerActor, IVehiclePlayerActor, ICollisionEnterManager
{
    const string DieTrigger = "Die";

    /// <summary>The seconds from his death in the seat to the ragdoll, in which he slides out to the left.</summary>
    const float DropToRagdollDelay = 1;
    const float DropHorisontalShiftSpeed = 1;

    const float UnderWaterDPS = 5;
    const float IKWeightSmoothTime = 0.5f;

    /// <summary>In metres per second along the contact's normal.</summary>
    const float MinSpeedForCollisionDestruction = 2;

    /// <summary>The seconds between two reports of ramming the police.</summary>
    const float CollisionCooldown = 2;

    const float NPCTargetHeight = 1.5f;

    [Inject] protected readonly IStatsManager Stats = null!;
    [Inject] protected readonly IWaterManager Water = null!;
    [Inject] protected readonly ISpecialVehicleManager PlacedVehicles = null!;
    [Inject] protected readonly ITrafficManager Traffic = null!;
    [Inject] readonly IPoliceManager policeManager = null!;
    [Inject] readonly IDontDieManager dontDieManager = null!;

    /// <summary>The vehicle's root, and later its wreck's.</summary>
    Transform root = null!;
    CrashEffects crashEffects = null!;
    float deadTime;
    float lastRammingReport = float.NegativeInfinity;

    /// <summary>The shell in which a placed vehicle of this kind is driven.</summary>
    public required Template PresenterTemplate { get; init; }

    protected HumanoidInVehicleIKController Hands { get; private set; } = null!;
    protected bool IsPlayerDead { get; private set; }
    protected bool IsUnderWater { get; private set; }

    protected VehicleSit Seat => Vehicle!.Seats[(int)SitPosition.Driver];

    protected override float HealthBonus => Stats.GetStatValue(StatTypes.CarHealth);

    /// <summary>The top speed that the player's skill allows, in km/h.</summary>
    protected float SpeedLimit =>
        Scalar.Lerp(Status.Info.MinSpeedLimit, Status.Info.MaxSpeedLimit, Stats.GetStatValue(StatTypes.CarSpeed));

    protected abstract IView View { get; }

    protected abstract string CameraMode { get; }

    /// <summary>The damage for each metre per second of a collision.</summary>
    protected virtual float DamagePerSpeed => 5;

    protected override IVehicleManager NextOwner => PlacedVehicles;

    public void Play(int vehicleId)
    {
        if (Begin(PlacedVehicles, vehicleId, PresenterTemplate) is not { } vehicle)
            return;

        TakeControls(vehicle);

        // Only a car from the street counts as one that he got hold of.
        if (vehicle.Status is not CarStatus)
            Services.Tracking.TrackGotVehicle(vehicle.Info.Prototype);
    }

    public override bool IsPlayerCarDrive() => true;

    public override Vector3 GetPositionForMap() => root.Position;

    public override Quaternion GetRotationForMap() => root.Rotation;

    public override Vector3 GetNPCTargetOffset() => Vector3.Up * NPCTargetHeight;

    public override bool TeleportPlayer(Vector3 pos, Quaternion rot)
    {
        Vehicle?.Root.Pose = new Pose(pos, rot);
        return Vehicle is not null;
    }

    public override void ProcessPlayerAnimatorIK(int layerIndex) => Hands.ProcessPlayerAnimatorIK();

    public override void ProcessFixedUpdate()
    {
        if (Vehicle is { } vehicle)
            Drive(vehicle);
    }

    public override void ProcessUpdate()
    {
        if (IsPlayerDead && SlideOut())
        {
            LeaveAsRagdoll();
            return;
        }

        if (Vehicle is { } vehicle)
            PlaySounds(vehicle);
        ProcessWater();
    }

    public override void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (damageType is not (DamageType.Blunt or DamageType.Bullet))
            return;

        Services.ShowHit(VisualEffectType.HitBlood, hitPos, hitDir);
        Services.Sounds.Play(damageType == DamageType.Bullet ? SoundType.HitBulletBody : SoundType.HitMeleeBody, hitPos);
    }

    public override void PlayerDie()
    {
        IsPlayerDead = true;
        deadTime = 0;
        Hands.StopIkControl(0);
        Body.Animator.SetTrigger(DieTrigger);
        if (Vehicle is not null)
            Seat.Open(withAnimation: true);
    }

    /// <summary>He is about to be sent home before he has slid out, and the vehicle must not drag him along from afar.</summary>
    public override void PlayerResurrect()
    {
        if (IsPlayerDead)
            LeaveOnFoot();
    }

    public override void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (!IsDriving(ownerID) || Health <= 0)
            return;

        if (damageType == DamageType.Bullet)
            Services.ShowHit(VisualEffectType.HitSparks, hitPos, hitDir);
        DamageVehicle(damage);
    }

    public void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode)
    {
        Hit(id, initiatorID, damage, damageType, root.Position, explosionDirection);
        Vehicle?.Body.ApplyForceAt(explosionDirection * force, closestPoint, applyForceMode);
    }

    public virtual void CollisionEnter(int ownerID, int otherID, Contact collision)
    {
        if (!IsDriving(ownerID))
            return;

        crashEffects.Play(otherID, collision);
        ReportRamming(otherID);
        var speed = ImpactSpeed(collision);
        if (speed > MinSpeedForCollisionDestruction)
            DamageVehicle(speed * DamagePerSpeed);
    }

    /// <summary>Starts what is the subclass's own: its inputs, weapons and sounds.</summary>
    protected abstract void OnTakeControls(LiveVehicle vehicle);

    /// <summary>One physics step.</summary>
    protected abstract void Drive(LiveVehicle vehicle);

    protected abstract void PlaySounds(LiveVehicle vehicle);

    protected virtual void OnHealthLost()
    {
    }

    /// <summary>The vehicle has blown up round the player, who dies next.</summary>
    protected virtual void OnWrecked(Transform wreck) => Body.Transform.SetParent(wreck);

    /// <summary>Whether he is set down beside the vehicle on getting out, rather than left standing where he sat.</summary>
    protected virtual bool StepsDownBeside => false;

    /// <summary>The player asked to get out, and is on foot at once.</summary>
    protected virtual void GetOut()
    {
        if (StepsDownBeside)
            Body.MoveTo(Seat.OpenPosition);
        LeaveOnFoot();
    }

    protected override void OnStop()
    {
        Water.ToggleUnderwaterEffect(false);
        Body.ShowGear(true, Status.Info);
    }

    protected bool IsDriving(int id) => Vehicle is not null && IsContainsID(id);

    protected void TakeControls(LiveVehicle vehicle)
    {
        root = vehicle.Root;
        crashEffects = new CrashEffects(Services);
        IsPlayerDead = false;
        IsUnderWater = false;

        Body.AttachTo(vehicle);
        Body.MoveTo(Seat.SitPosition);
        Body.ShowGear(false, vehicle.Info);
        Presenter.SetAnimatorController(vehicle.Info.InVehiclePlayerAnimator!);
        Hands = new HumanoidInVehicleIKController(Body.Animator, Seat.HumanoidIKFollowTargets);
        Hands.StartIKControl(IKWeightSmoothTime);

        FollowVehicle(CameraMode);
        ListenToStick();
        Listen(InputType.Interact, InteractInput);
        OnTakeControls(vehicle);
        View.Open();
    }

    static float ImpactSpeed(in Contact collision)
    {
        var normal = Vector3.Zero;
        foreach (var point in collision.Points)
            normal += point.Normal;
        return Vector3.Dot(normal.Normalized(), collision.RelativeVelocity);
    }

    void InteractInput(float value)
    {
        if (value == 1 && !IsPlayerDead && Vehicle is not null)
            GetOut();
    }

    /// <summary>One frame of the dead player's slide. True once it is over.</summary>
    bool SlideOut()
    {
        deadTime += Clock.Delta;
        Body.Transform.Position -= Body.Transform.Right * (DropHorisontalShiftSpeed * Clock.Delta);
        return deadTime > DropToRagdollDelay;
    }

    void ProcessWater()
    {
        IsUnderWater = Water.IsDeepAt(Body.Transform.Position);
        Water.ToggleUnderwaterEffect(IsUnderWater);
        var mode = IsUnderWater ? CameraBehaviourNames.CarInWaterCameraName : CameraMode;
        var current = CameraManager.GetCurrentMode()?.GetName();
        if (current != mode && current != CameraBehaviourNames.DialogCameraName)
            SetCameraMode(mode);

        if (IsUnderWater)
        {
            var damage = UnderWaterDPS * Clock.Delta;
            PlayerManager.Hit(PlayerManager.GetPlayerID(), RuntimeIds.None, damage, DamageType.Water, Vector3.Zero, Vector3.Zero);
        }
    }

    void ReportRamming(int otherID)
    {
        if (Clock.Now - lastRammingReport <= CollisionCooldown || !Traffic.IsIDPoliceman(otherID))
            return;

        policeManager.PlayerCreateCriminal(Criminal.KnockCarOnCar, otherID, PlayerManager.GetPlayerPosition());
        lastRammingReport = Clock.Now;
    }

    /// <summary>A lethal blow is held back while the player is offered a way out, and dealt if he declines.</summary>
    void DamageVehicle(float damage)
    {
        // The smoke shows the health from before this blow, and catches up at the next.
        Vehicle!.ShowDamage();
        if (dontDieManager.IsGodMode())
            return;

        if (Health > damage || !OfferRevival(Vehicle, damage))
            TakeDamage(damage);
    }

    bool OfferRevival(LiveVehicle vehicle, float damage) => dontDieManager.PlayerDontDie(() =>
    {
        // The same crash may have thrown him off in the meantime.
        if (Vehicle == vehicle && !dontDieManager.IsGodMode())
            TakeDamage(damage);
    });

    void TakeDamage(float damage)
    {
        Health -= damage;
        OnHealthLost();
        if (Vehicle is not { IsFinished: true })
            return;

        Body.Transform.SetParent(null);
        root = Wreck();
        CameraManager.SetFollowTarget(root);
        OnWrecked(root);
        PlayerManager.CallDie();
        if (!IsPlayerDead && !IsStopped())
            ThrowClear();
    }

    /// <summary>
    /// A player whose health is held fast, as through a cut-scene, lives through the blast. Left in the wreck, he would ride
    /// it back into its pool, under the ground.
    /// </summary>
    void ThrowClear()
    {
        Body.Transform.SetParent(null);
        LeaveAsRagdoll();
    }
}
