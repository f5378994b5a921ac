using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Npcs.Control;

/// <summary>
/// The body of a thinking person. It turns what their behaviour graph asks for into walking, blows and shots, for as long as it
/// has a presenter; path, weapons and targets outlast the presenter.
/// </summary>
public sealed class NPCController
{
    /// <summary>Within so many metres of a corner of the path, obstacles are not steered round.</summary>
    const float IgnoreSensorDistanceWhenNavmesh = 2;

    /// <summary>A target within so many metres gives no direction to face.</summary>
    const float MinAimDistance = 0.2f;

    /// <summary>Somebody with a gun reels from a blow when a draw from 0 to 99 is at most this.</summary>
    const int HitStanInMeleeFightProbability = 50;

    const int MeleeHittedAnimationCount = 2;

    const float MinVelocityToHardLanding = -9;
    const float LandingDamagePerSpeed = 2;

    readonly INPCManager npcManager;
    readonly HumanoidMovementController movement;
    readonly HumanoidFightController fight;
    readonly ObstacleAvoidance avoidance = new();
    readonly NPCAim aim;
    SmartNPCPresenter? presenter;
    MeleeTargetnfo? meleeTarget;
    int weaponLayer;
    bool inFightState;
    bool inHittedState;

    public NPCController(NPCServices services, NPCSettings settings, NPCRoute route, NPCWeaponConfig[] usedWeapons)
    {
        npcManager = services.People;
        movement = new HumanoidMovementController(
            settings.HighFrictionMaterial, settings.ZeroFrictionMaterial, settings.GroundLayerMask, services.Sounds);
        fight = new HumanoidFightController(services.Dialer, settings.GroundLayerMask, services.Sounds);
        aim = new NPCAim(services.Shooting);
        Route = route;
        Weapons = new NPCWeapons(usedWeapons, fight);
    }

    public NPCRoute Route { get; }
    public NPCWeapons Weapons { get; }
    public MapIconType CurrentMapIcon { get; set; }

    /// <summary>The pace without a target to aim at: 1 runs, and a third of that walks.</summary>
    public float ForwardInputWithoutAim { get; set; } = 1;

    public bool HasPresenter => presenter is not null;
    public Transform Transform => presenter!.Transform;
    public Transform? ShootTarget => aim.Target;

    public void SetPresenter(SmartNPCPresenter newPresenter)
    {
        presenter = newPresenter;
        movement.Init(presenter.Rigidbody, Transform, presenter.GetMainCollider()!, presenter.Animator);
        fight.Init(presenter.Rigidbody, Transform, presenter.Animator, presenter.ID, presenter.GetModelHelper());
        fight.Reset();
        weaponLayer = presenter.Animator.IndexOfLayer(HumanoidAnimation.WeaponLayer);
        inHittedState = false;
        Weapons.SetPresenter(presenter);
    }

    public void ReleasePresenter() => presenter = null;

    /// <summary>Sets off for a point, or with none stops. Either calls off a melee fight.</summary>
    public void SetMovementPoint(Vector3? point)
    {
        inFightState = false;
        if (point is { } goal)
            Route.HeadFor(goal);
        else
            Route.Stop();
    }

    public void SetShootTarget(Transform? target, Vector3 offset) => aim.SetTarget(target, offset);

    public void SetMeleeTarget(int id, Transform? target)
    {
        if (meleeTarget?.Id != id)
            meleeTarget = new MeleeTargetnfo(id);
        fight.SetTarget(target is null ? null : meleeTarget, target);
    }

    /// <summary>The runtime id of whom his blows are meant for, if anyone.</summary>
    public int? MeleeTargetID => fight.TargetID;

    public void MeleeFight() => inFightState = true;

    /// <summary>Despite the name, true for fists and launchers and false for guns.</summary>
    public bool CurrentWeaponIsRanged() => Weapons.Current.Weapon.WeaponType != WeaponType.Range;

    public bool IsShootTargetInVision() => IsTargetInVision(aim.Target, aim.Offset);

    public bool IsTargetInVision(Transform? target, Vector3 offset) => aim.Sees(presenter!, target, offset);

    public void ShootInTarget()
    {
        if (!inHittedState)
            aim.Shoot(presenter!, Weapons.Current);
    }

    /// <summary>Reels from a blow, which somebody with a gun does only every other time.</summary>
    public void MeleeHitted()
    {
        if (Dice.Range(0, 100) > HitStanInMeleeFightProbability && !CurrentWeaponIsRanged())
            return;

        presenter!.Animator.SetInt(NPCAnimation.MeleeHittedType, Dice.Range(0, MeleeHittedAnimationCount));
        presenter.Animator.SetTrigger(NPCAnimation.MeleeHitted);
    }

    public void ProcessFixedUpdate() => aim.ProcessFixedUpdate();

    public void ProcessUpdate()
    {
        var body = presenter!;
        var input = Steer(body);
        var (wasOnGround, verticalSpeed) = (movement.IsOnGround(), body.Rigidbody.Velocity.Y);

        if (!inHittedState && (inFightState || fight.IsProcessed()))
            fight.MoveProcess();
        else
            Walk(body, input);

        if (!wasOnGround && movement.IsOnGround() && verticalSpeed < MinVelocityToHardLanding)
            LandHard(body, -verticalSpeed);

        // The landing, or whatever a blow set off, may have taken the presenter away.
        if (presenter is null)
            return;

        inHittedState = presenter.Animator.CurrentState().Tag == NPCAnimation.HittedTag;
        presenter.Animator.SetBool(NPCAnimation.InHittedState, inHittedState);
    }

    HumanoidMovementInput Steer(SmartNPCPresenter body)
    {
        var way = Route.Advance() - Transform.Position;
        var input = new HumanoidMovementInput { AimInput = aim.Target is not null, LookDirection = LookDirection(way) };
        if (way is not { } ahead || Route.HasArrived)
            return input;

        input = input.AimInput ? input.Strafing(Transform, ahead) : input with { ForwardInput = ForwardInputWithoutAim };
        return avoidance.Apply(input, body, mayBend: !Route.IsFollowingPath || ahead.Length() > IgnoreSensorDistanceWhenNavmesh);
    }

    Vector3 LookDirection(Vector3? way)
    {
        if (aim.Target is null)
            return way?.Normalized() ?? Transform.Forward;

        var toTarget = aim.Target.Position - Transform.Position;
        return toTarget.Flat().Length() <= MinAimDistance ? Transform.Forward : toTarget.Normalized();
    }

    void Walk(SmartNPCPresenter body, HumanoidMovementInput input)
    {
        movement.MoveProcess(input);
        fight.Release();
        fight.Reset();
        body.Animator.SetLayerWeight(weaponLayer, 1);
    }

    void LandHard(SmartNPCPresenter body, float speed)
    {
        var id = body.ID;
        npcManager.Hit(id, RuntimeIds.None, speed * LandingDamagePerSpeed, DamageType.Simple, body.Transform.Position, Vector3.Down);
        npcManager.DropNPCToRagdoll(id, Vector3.Zero);
    }
}
