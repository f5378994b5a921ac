/*
 * Runs the player's on-foot mode by passing input and physics callbacks to helpers for movement,
 * melee, kicking, the held weapon and vehicle entry. PostResolved builds those helpers once; Play
 * then binds them to the current body, and has to come before the frame and physics methods, which
 * use that body. The stick, sprint, jump and aim listeners store values, and each physics step
 * reads them to choose between fighting and moving. Control leaves through HandOverTo for deep
 * water or a free fall, or through Interact for a vehicle, and OnStop releases the helpers.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Player.OnFoot;

/// <summary>The player on foot: he runs, jumps, aims and fights, until a fall, deep water or a vehicle takes him over.</summary>
[Singleton]
[PostResolveDependency(
    typeof(IPlayerManager), typeof(IUniversalDialer), typeof(IDatabaseManager), typeof(IGameplayTrackingManager),
    typeof(IInventoryManager))]
public sealed class DefaultPlayerActor : ExposedPlayerActor, IDefaultPlayerActor, IPostResolved, IEnergyLevelHandler
{
    // Vertical speeds in metres per second.
    const float MinVelocityToHardLanding = -9;
    const float MinYVelocityForGliding = -8;

    /// <summary>The metres of free air below him from which a drop is a free fall.</summary>
    const float MinFreeDistanceForGliding = 20;

    // The highest roll, from 0 to 99, on which a hit makes him flinch.
    const int HitInMeleeFightProbability = 50;
    const int HitInRangeFightProbability = 20;

    [Inject] readonly VessorContext context = null!;
    [Inject] readonly IUniversalDialer dialer = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IMeleeTargetManager meleeTargetManager = null!;
    [Inject] readonly ISwimmingPlayerActor swimingPlayerActor = null!;
    [Inject] readonly IFreeFallPlayerActor fallPlayerActor = null!;

    PlayerMovementController movementController = null!;
    PlayerFightController fightController = null!;
    KickController kickController = null!;
    OnFootWeapon weapon = null!;
    VehicleEntry vehicleEntry = null!;

    /// <summary>The vehicle within a swing of him, which a blow strikes as well; <see cref="RuntimeIds.None"/> for none.</summary>
    int vehicleAtHand = RuntimeIds.None;
    List<HitAnimationInfo> hitAnimations = [];
    /// <summary>
    /// Outlives a single spell on foot: a level set while he is stopped waits here until Play calls
    /// ApplyEnergy. Until a level is set, these starting values apply.
    /// </summary>
    EnergyLevelParameters energy = new() { ScaleLength = 1, AnimatorMoveSpeedMiltiplier = 0.83f };
    Body body = null!;
    Animator animator = null!;
    bool jumpInput;
    bool sprintInput;
    bool aimInput;

    public required AnimatorController AnimatorController { get; init; }

    public required ContactMaterial HighFrictionMaterial { get; init; }

    public required ContactMaterial ZeroFrictionMaterial { get; init; }

    public IReadOnlyList<KickParametrs> KickParametrs { get; init; } = [];

    public bool IsKickAvailableRemote { get; init; }

    bool HasMoveInput => KeyInput != Vector2.Zero;

    /// <summary>
    /// Firing counts as aiming even with the aim button up, so the camera, the movement and the arm
    /// pose all follow a shot from the hip.
    /// </summary>
    bool IsAiming => weapon.IsRanged && (aimInput || weapon.IsShooting);

    /// <summary>With a melee weapon, aiming while standing still is what strikes.</summary>
    bool IsFighting =>
        fightController.IsProcessed() || (weapon.IsMelee && aimInput && !HasMoveInput && movementController.IsOnGround());

    public void PostResolved()
    {
        // The weapon helper takes the fight controller, so that one is built first. The stamina
        // listener comes last because its handler uses movementController; OnStop does not remove
        // it, so it also runs while he is not on foot.
        movementController = new PlayerMovementController(PlayerManager, HighFrictionMaterial, ZeroFrictionMaterial, SoundManager);
        fightController = new PlayerFightController(meleeTargetManager, dialer, PlayerManager.GetGroundedLayerMask(), SoundManager);
        kickController = new KickController(context, KickParametrs) { IsKickAvailableRemote = IsKickAvailableRemote };
        weapon = new OnFootWeapon(context, fightController);
        vehicleEntry = new VehicleEntry(context);
        hitAnimations = databaseManager.GetAllInfoByType<HitAnimationInfo>();
        PlayerManager.AddListener<PlayerStaminaChangeEvent>(OnStaminaChanged);
    }

    public override void Play()
    {
        // The body comes first: weapon.Init reads the animator's override set and may arm the
        // fight controller, and ApplyEnergy writes to the animator, all of which TakeBody
        // prepares.
        TakeBody(Begin<ComplexPlayerPresenter>());
        weapon.Init(Presenter);
        ApplyEnergy();
        ListenToControls();
        vehicleEntry.Forget();
        vehicleAtHand = RuntimeIds.None;
        DefaultView.Open();
        DefaultView.ChangeRightContollPanel(RightControllPanelType.Walking);
        DefaultView.ToggleCrosshair(true);
    }

    public override void ProcessUpdate()
    {
        // The arm pose gives way while a fight is processed. Without a firearm there are no grip
        // points to pose, so the call is skipped as well.
        if (weapon.IsRanged && !IsFighting)
            weapon.IK.ProcessUpdate(LookDirection, IsAiming);

        kickController.ProcessUpdate(movementController.IsOnGround());
        vehicleEntry.Recheck();
    }

    public override void ProcessFixedUpdate()
    {
        if (IsFighting)
            Fight();
        else
            Move();

        // Move may already have handed control to the free fall, so the stopped check keeps a
        // second actor from being started in the same step.
        if (!IsStopped() && WaterManager.IsDeepAt(body.Transform.Position))
            HandOverTo(swimingPlayerActor);
    }

    /// <summary>
    /// Needs no test for a firearm, since the IK controller returns at once when it holds no grip
    /// points, as after ClearWeapon.
    /// </summary>
    public override void ProcessPlayerAnimatorIK(int layerIndex) => weapon.IK.ProcessPlayerAnimatorIK();

    public override void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        // Empty hands count as melee here, since only a firearm makes IsRanged true. A roll of 30
        // makes him flinch with a blade or fists, but not with a gun. The wound is shown whatever
        // the roll.
        if (Dice.Range(0, 100) <= (weapon.IsRanged ? HitInRangeFightProbability : HitInMeleeFightProbability))
            Flinch();

        ShowWound(damageType, hitPos, hitDir);
    }

    public override void PlayerDie()
    {
        base.PlayerDie();
        GameManager.Instance?.QuestDescriptionPanel.SetActive(false);
    }

    public override void OnPlayerCollisionEnter(int ownerID, int otherID, Contact collision)
    {
        // Weak contacts end here. For a strong one the check also yields the speed, which goes
        // into the hit before he is knocked down.
        if (!ModelUtils.IsEnoughForceForRagdoll(collision, body.Transform.Forward, ForceCheckParametrs, out var speed))
            return;

        var direction = collision.RelativeVelocity.Normalized();
        PlayerManager.Hit(ownerID, otherID, speed, DamageType.Collision, collision.FirstPoint.Position, direction);
        KnockDown();
    }

    public override void OnPlayerTriggerEnter(Collider col)
    {
        // Door reach and source are looked up separately, since one object may carry either or
        // both. The door is handled first because a missing source ends the method.
        if (col.Object.Find<VehicleReach>() is { } reach)
            vehicleEntry.Approach(reach.Door);
        if (col.Object.Find<ISourceWithID>() is not { } source)
            return;

        kickController.SourceEnterInSensor(source);
        // The vehicle entered last wins, even if he is still touching an earlier one.
        if (source.GetSourceOwnerType() == SourceOwnerType.Vehicle)
            vehicleAtHand = source.GetID();
    }

    public override void OnPlayerTriggerExit(Collider col)
    {
        if (col.Object.Find<VehicleReach>() is { } reach)
            vehicleEntry.Leave(reach.Door);
        if (col.Object.Find<ISourceWithID>() is not { } source)
            return;

        kickController.SourceExitOutSensor(source);
        // Only the remembered vehicle clears the field: after entering 7 and then 9, leaving 7
        // keeps 9, and leaving 9 sets none.
        if (source.GetID() == vehicleAtHand)
            vehicleAtHand = RuntimeIds.None;
    }

    public void SetUnlockVehicle() => vehicleEntry.Unlock();

    public override bool IsCanShoot() => true;

    public override bool IsCanRegenStamina() => true;

    public void SetEnergyLevelParameters(int levelIndex, EnergyLevelParameters parameters)
    {
        energy = parameters;
        MoveInputClamp = parameters.MoveInputClamp;
        // The level can arrive before PostResolved has built the controller, hence the null check;
        // MoveInputClamp is stored either way.
        movementController?.LooksTired = MoveInputClamp < 1;
        // Input held under the old level is dropped, so he moves, jumps or sprints again only on
        // values reported after the change.
        KeyInput = Vector2.Zero;
        jumpInput = sprintInput = false;
        // While he is stopped there may be no animator yet, so the new level is only stored and
        // Play applies it.
        if (!IsStopped())
            ApplyEnergy();
    }

    protected override void OnStop()
    {
        // Ends a running attack and unhooks the weapon listeners, so that nothing here reacts
        // while another actor is in charge. Play registers them anew, so each Play needs its
        // matching stop.
        fightController.Release();
        fightController.Reset();
        kickController.DeInit();
        weapon.DeInit();
        vehicleEntry.Forget();
        vehicleAtHand = RuntimeIds.None;
        // The sprint value is left alone, because its listener is registered with
        // callWithLastInput and so is refreshed on the next Play.
        jumpInput = aimInput = false;
    }

    void TakeBody(ComplexPlayerPresenter presenter)
    {
        body = presenter.PlayerRigidbody;
        animator = presenter.Animator;
        // Makes the body respond to forces and contacts again, whatever state the previous actor
        // left it in.
        body.IsKinematic = false;
        foreach (var collider in presenter.GetModelHelper().Colliders)
            collider.Enabled = true;

        // The controller is set before the helpers receive the animator, because the weapon's IK
        // later casts it to an OverrideSet and takes clips from its slots.
        presenter.SetAnimatorController(AnimatorController);
        animator.SetTrigger(OnFootAnimation.Reset);
        presenter.ResetCameraFollowTarget();
        movementController.Init(body, presenter.Transform, presenter.GetMainCollider(), animator);
        fightController.Init(body, presenter.Transform, animator, presenter.ID, presenter.GetModelHelper());
        kickController.Init(presenter);
    }

    void ListenToControls()
    {
        ListenToStick();
        Listen(InputType.Sprint, value => sprintInput = value == 1, callWithLastInput: true);
        Listen(InputType.Jump, value => jumpInput = value == 1);
        Listen(InputType.Aim, value => aimInput = value == 1);
        Listen(InputType.Kick, kickController.ProcessKickInput);
        Listen(InputType.Interact, Interact);
    }

    void OnStaminaChanged(PlayerEventParametrs change) => movementController.LooksTired = change.StaminaParametrs.IsExhausted;

    void ApplyEnergy()
    {
        fightController.SetDamageMultipier(energy.PlayerDamageMultiplier);
        fightController.SetAttackSpeed(energy.PlayerAttackSpeedMultiplier);
        animator.SetFloat(OnFootAnimation.MoveSpeed, energy.AnimatorMoveSpeedMiltiplier);
    }

    void Move()
    {
        // Both values are read before MoveProcess, which may change them: a landing can already
        // have cancelled the falling speed by the time WatchFall needs it.
        var wasOnGround = movementController.IsOnGround();
        var verticalSpeed = body.Velocity.Y;
        CameraManager.SetConfig(IsAiming ? ThirPersonConfigType.Aim : ThirPersonConfigType.Default);
        movementController.MoveProcess(new HumanoidMovementInput
        {
            ForwardInput = KeyInput.Y,
            SideInput = KeyInput.X,
            LookDirection = LookDirection,
            JumpInput = jumpInput,
            AimInput = IsAiming,
            SprintInput = sprintInput,
        });

        // Only a step that began in the air is judged, so the step in which he leaves the ground
        // is never taken for a fall.
        if (!wasOnGround)
            WatchFall(verticalSpeed);
    }

    void WatchFall(float verticalSpeed)
    {
        // Landing at -10 crashes him with 10, while landing at -8.5 does nothing. Still airborne
        // at -8.5, he goes into free fall only if the ray finds no ground within 20 metres.
        if (movementController.IsOnGround())
        {
            if (verticalSpeed < MinVelocityToHardLanding)
                Crash(-verticalSpeed);
        }
        else if (verticalSpeed < MinYVelocityForGliding && !HasGroundBelow())
        {
            HandOverTo(fallPlayerActor);
        }
    }

    bool HasGroundBelow() => Cast.Ray(
        PlayerManager.GetPlayerPosition(), Vector3.Down, MinFreeDistanceForGliding, PlayerManager.GetGroundedLayerMask(), out _);

    void Fight()
    {
        // Set before each fight step, so a blow uses the vehicle at hand now and not the one from
        // an earlier step.
        fightController.SetVehicleID(vehicleAtHand);
        // The stick breaks off a chase towards a target, but not a blow that is past the chase.
        if (HasMoveInput && fightController.IsChase())
            fightController.Release();
        else
            fightController.MoveProcess();
    }

    /// <summary>Only an override set has the slot for a drawn clip; any other model still gets the trigger.</summary>
    void Flinch()
    {
        if (animator.Controller is OverrideSet clips && hitAnimations.Count > 0)
            clips[OnFootAnimation.FlinchSlot] = hitAnimations[Dice.Range(0, hitAnimations.Count)].HitAnim;

        animator.SetTrigger(OnFootAnimation.MeleeHit);
    }

    void Interact(float value)
    {
        Log.Info($"INSIDE_INTERACT_INPUT: {value}");
        // The id is copied before Stop, because OnStop makes vehicleEntry forget its vehicle.
        // Claim stands last in the condition, so nothing is claimed on a release, without a
        // vehicle or in the air.
        var id = vehicleEntry.VehicleID;
        if (value != 1 || id == RuntimeIds.None || !movementController.IsOnGround() || vehicleEntry.Claim() is not { } driver)
            return;

        // He stops before the driver starts, so that two actors do not hold the controls at once.
        Stop();
        driver.Play(id);
    }
}
