using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Player.Humanoids;

/// <summary>
/// Runs one melee attack after another: closing in on the target, swinging, and landing the blow. All durations come from the
/// tick that calls it.
/// </summary>
public class HumanoidFightController(IUniversalDialer dialer, LayerMask groundLayerMask, ISoundManager soundManager)
{
    /// <summary>How many metres nearer than the move's reach the target may be.</summary>
    const float KickPositionOffset = 0.5f;

    /// <summary>After so many seconds of closing in, the blow is struck wherever the target is.</summary>
    const float ChaseTime = 1.5f;

    /// <summary>How fast the walk builds up while closing in, per second.</summary>
    const float ChaseSpeed = 2;

    const float ChaseAngleSpeed = 10;
    const float StickToGroundPower = 5;

    readonly FightRepertoire repertoire = new();
    Body body = null!;
    Animator animator = null!;
    ModelHelper modelHelper = null!;
    int weaponLayer;

    float attackSpeed = 1;
    float damageMultiplier = 1;
    Transform? targetTransform;

    AttackPhase phase;
    bool isProcessed;
    bool onGround = true;
    float chaseTime;
    float walkInput;
    float blowTime;
    float blowDuration;

    enum AttackPhase
    {
        Chase,
        ChaseComplete,
        Idle,
        Kick,
    }

    protected IUniversalDialer Dialer => dialer;
    protected ISoundManager SoundManager => soundManager;
    protected Transform ControlledTransform { get; private set; } = null!;

    /// <summary>The runtime id that blows are dealt in the name of.</summary>
    protected int AttackerID { get; private set; } = RuntimeIds.None;

    protected IWeapon Weapon { get; private set; } = null!;
    protected MeleeFightMoveInfo CurrentMove => repertoire.Current;
    protected MeleeTargetnfo? CurrentTarget { get; set; }

    // Each is set once per attack.
    protected bool IsTargetHitted { get; set; }
    protected bool IsTryOtherHit { get; set; }

    /// <summary>
    /// Binds the body to fight with. Its animator must play an <see cref="OverrideSet"/> of its own, to take the moves.
    /// </summary>
    public void Init(Body rigidbody, Transform root, Animator bodyAnimator, int presenterID, ModelHelper model)
    {
        body = rigidbody;
        ControlledTransform = root;
        animator = bodyAnimator;
        AttackerID = presenterID;
        modelHelper = model;
        weaponLayer = animator.IndexOfLayer(HumanoidAnimation.WeaponLayer);
    }

    public void SetMeleeFightMoveInfos(MeleeFightMoveInfo[] movesFightInfos) => repertoire.Moves = movesFightInfos;

    public void SetWeapon(IWeapon weapon) => Weapon = weapon;

    public void SetDamageMultipier(float mult) => damageMultiplier = mult;

    public void SetAttackSpeed(float speed)
    {
        attackSpeed = speed;
        animator.SetFloat(HumanoidAnimation.MeleeAttackSpeed, speed);
    }

    /// <summary>The runtime id of whom the blows are meant for, if anyone.</summary>
    public int? TargetID => CurrentTarget?.Id;

    public void SetTarget(MeleeTargetnfo? targetInfo, Transform? transform)
    {
        CurrentTarget = targetInfo;
        targetTransform = transform;
    }

    /// <summary>Whether an attack is under way.</summary>
    public bool IsProcessed() => isProcessed;

    public bool IsChase() => phase == AttackPhase.Chase;

    /// <summary>Ends a running attack and lowers the guard.</summary>
    public void Release()
    {
        if (isProcessed)
            animator.SetBool(HumanoidAnimation.Fight, false);

        isProcessed = false;
    }

    /// <summary>Forgets the attack and its target, leaving the animator as it is.</summary>
    public void Reset()
    {
        isProcessed = false;
        CurrentTarget = null;
    }

    /// <summary>One tick of the attack; it starts one when none is under way.</summary>
    public void MoveProcess()
    {
        if (isProcessed)
            Advance();
        else
            BeginAttack();

        FaceTarget();
        CheckGround();
        animator.SetLayerWeight(weaponLayer, 0);
    }

    protected virtual Transform? GetTargetTransform() => targetTransform;

    /// <summary>Called at the start of every attack.</summary>
    protected virtual void SelectTarget() { }

    /// <summary>
    /// Called with <paramref name="aggroOnly"/> on coming within reach, and then without for as long as the blow can land.
    /// </summary>
    protected virtual void HitTarget(bool aggroOnly = false)
    {
        if (CurrentTarget is not { Id: var id } || IsTargetHitted || aggroOnly)
            return;

        IsTargetHitted = true;
        Deal(id, Weapon.Damage * damageMultiplier);
    }

    /// <summary>Called from the moment of the blow on, whether or not it found its target.</summary>
    protected virtual void TryOtherHit()
    {
        if (!IsTryOtherHit)
            soundManager.Play(SoundType.AttackMelee, ControlledTransform);

        IsTryOtherHit = true;
    }

    /// <summary>Lands the current move on the body with that id.</summary>
    protected void Deal(int id, float damage) =>
        dialer.Dial<IMeleeHitReceiverManager>(id)
            .HitMelee(id, AttackerID, damage, PointOfImpact(), ControlledTransform.Forward, Weapon.DmgType);

    Vector3 PointOfImpact()
    {
        var bone = modelHelper.GetBoneTransform(CurrentMove.AttackBone) ?? ControlledTransform;
        return bone.Position + bone.Rotation * CurrentMove.AttackBoneOffset;
    }

    void BeginAttack()
    {
        SelectTarget();
        repertoire.PickNext(animator);
        phase = AttackPhase.Chase;
        chaseTime = 0;
        IsTargetHitted = false;
        IsTryOtherHit = false;
        isProcessed = true;
        body.FrozenAxes = FrozenAxes.Tilt;
        animator.SetBool(HumanoidAnimation.Aim, false);
    }

    void Advance()
    {
        switch (phase)
        {
            case AttackPhase.Chase:
                Chase();
                break;
            case AttackPhase.ChaseComplete:
                phase = AttackPhase.Idle;
                break;
            case AttackPhase.Idle:
                blowTime = 0;
                walkInput = 0;
                blowDuration = CurrentMove.GetAnimationEndTime() / attackSpeed;
                phase = AttackPhase.Kick;
                break;
            case AttackPhase.Kick:
                Strike();
                break;
        }
    }

    void Chase()
    {
        animator.SetFloat(HumanoidAnimation.Forward, 0);
        animator.SetFloat(HumanoidAnimation.Side, 0);
        animator.SetBool(HumanoidAnimation.Aim, false);
        if (!onGround)
            return;

        if (CurrentTarget is null || DistanceToTarget() is not { } distance)
        {
            Swing();
            return;
        }

        var isTooNear = distance < CurrentMove.MoveShift - KickPositionOffset;
        if (!isTooNear && distance <= CurrentMove.MoveShift)
        {
            HitTarget(aggroOnly: true);
            Swing();
            return;
        }

        chaseTime += Clock.Delta;
        if (chaseTime > ChaseTime)
            Swing();
        else
            Step(backwards: isTooNear);
    }

    void Step(bool backwards)
    {
        walkInput = Scalar.Clamp01(walkInput + ChaseSpeed * Clock.Delta);
        animator.SetFloat(HumanoidAnimation.Forward, backwards ? -walkInput : walkInput);
        animator.AppliesRootMotion = true;
    }

    void Swing()
    {
        phase = AttackPhase.ChaseComplete;
        repertoire.PlayCurrent(animator);
    }

    void Strike()
    {
        blowTime += Clock.Delta;
        animator.AppliesRootMotion = true;
        if (blowTime > CurrentMove.GetHitTime())
        {
            if (DistanceToTarget() <= CurrentMove.MoveShift)
                HitTarget();

            TryOtherHit();
        }

        if (blowTime > blowDuration)
            Release();
    }

    float? DistanceToTarget() =>
        GetTargetTransform() is { } target ? Vector3.Distance(target.Position, ControlledTransform.Position) : null;

    void FaceTarget()
    {
        if (GetTargetTransform() is not { } target)
            return;

        var towards = (target.Position - ControlledTransform.Position).Heading();
        var heading = Scalar.LerpAngle(ControlledTransform.Euler.Y, towards, ChaseAngleSpeed * Clock.Delta);
        ControlledTransform.Rotation = Rotations.Yaw(heading);
    }

    void CheckGround()
    {
        var feet = ControlledTransform.Position;
        onGround = GroundProbe.Touches(feet, groundLayerMask, out var ground);
        body.UsesGravity = !onGround;
        if (onGround)
            ControlledTransform.Position = Vectors.MoveTowards(feet, ground, StickToGroundPower * Clock.Delta);
    }
}
