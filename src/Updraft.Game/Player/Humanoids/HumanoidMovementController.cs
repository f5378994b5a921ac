using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Player.Humanoids;

/// <summary>
/// Walks, turns and jumps a person, the player and everybody else alike. On the ground the animation's root motion does the
/// moving; in the air the body is steered directly. All durations come from the tick that calls it.
/// </summary>
public class HumanoidMovementController(
    ContactMaterial highFrictionMaterial, ContactMaterial zeroFrictionMaterial, LayerMask groundLayerMask,
    ISoundManager soundManager)
{
    // What full forward input becomes.
    const float RunInput = 0.9f;
    const float SprintInput = 1.2f;
    const float ExhaustedSprintInput = 0.7f;

    const float JumpPower = 6;
    const float JumpDelay = 0.25f;
    const float AirSpeed = 6;
    const float AirControllPower = 2;
    const float GravityMultipler = 2;
    const float StickToGroundPower = 10;

    /// <summary>A body that rises this fast, in metres per second, has only just jumped and must not land again.</summary>
    const float TakeOffSpeed = 3;

    const float StepLength = 0.6f;
    const float LowInputDivisor = 4;
    const float MoveTreshold = 0.1f;

    const float AnimatorDampTime = 0.1f;

    /// <summary>The share of the gait cycle by which the legs' crossing is off its start.</summary>
    const float GaitCycleOffset = 0.2f;

    /// <summary>
    /// A walker turns only as he is steered. A spin from a bump or a wall would otherwise never fade, and would hold him off the
    /// way he is steered, his steps carrying him sideways or into the wall.
    /// </summary>
    const FrozenAxes WalkingAxes = FrozenAxes.Rotation;

    const FrozenAxes StandingAxes = WalkingAxes | FrozenAxes.PositionX | FrozenAxes.PositionZ;

    Body body = null!;
    Transform transform = null!;
    Collider collider = null!;
    bool onGround;
    bool hasStuckToGround;
    float lastAirTime;
    float timeToNextStep;

    protected Animator Animator { get; private set; } = null!;

    /// <summary>Binds the body to move; called again whenever the person gets another.</summary>
    public void Init(Body rigidbody, Transform root, Collider mainCollider, Animator animator)
    {
        body = rigidbody;
        transform = root;
        collider = mainCollider;
        Animator = animator;
    }

    public bool IsOnGround() => onGround;

    public void MoveProcess(HumanoidMovementInput movementInput)
    {
        var velocity = body.Velocity;
        var input = movementInput with { ForwardInput = PacedForward(movementInput) };
        var move = Steering.LevelMove(input.LookDirection, input.ForwardInput, input.SideInput);

        PlayFootsteps(input, velocity);
        Turn(input, move);
        CheckGround(velocity.Y);
        ChooseFriction(move);
        velocity = onGround ? MoveOnGround(input, move, velocity) : MoveInAir(move, velocity);
        UpdateAnimator(input, move, velocity);
        if (input.SprintInput && onGround)
            OnSprint();

        transform.Rotation = Rotations.Yaw(transform.Euler.Y);
        body.Velocity = velocity;
    }

    protected virtual bool AdditionalJumpCondition() => true;

    protected virtual void OnJump() { }

    protected virtual bool AdditionalSprintCondition() => true;

    protected virtual void OnSprint() { }

    /// <summary>The input that paces the footsteps. Other people back off and edge to the left without a sound.</summary>
    protected virtual float StepInput(HumanoidMovementInput input) => MathF.Max(input.ForwardInput, input.SideInput);

    protected virtual void UpdateAnimator(HumanoidMovementInput input, Vector3 moveVector, Vector3 velocity)
    {
        var local = input.AimInput ? new Vector3(input.SideInput, 0, input.ForwardInput) : transform.DirectionToLocal(moveVector);
        var forward = Scalar.Clamp(local.Z, -1, input.SprintInput ? SprintInput : 1);

        Animator.AppliesRootMotion = onGround;
        Animator.SetFloat(HumanoidAnimation.Forward, forward, AnimatorDampTime);
        Animator.SetFloat(HumanoidAnimation.Side, local.X, AnimatorDampTime);
        Animator.SetBool(HumanoidAnimation.OnGround, onGround);
        Animator.SetBool(HumanoidAnimation.Aim, input.AimInput);

        if (onGround)
            Animator.SetFloat(HumanoidAnimation.JumpLeg, IsInSecondHalfOfGait() ? -forward : forward);
        else
            Animator.SetFloat(HumanoidAnimation.Jump, velocity.Y);
    }

    bool IsInSecondHalfOfGait() => Scalar.Wrap(Animator.CurrentState().NormalizedTime + GaitCycleOffset, 1) >= 0.5f;

    float PacedForward(HumanoidMovementInput input)
    {
        if (!input.SprintInput || input.AimInput)
            return input.ForwardInput * RunInput;

        return AdditionalSprintCondition() ? SprintInput : ExhaustedSprintInput;
    }

    void PlayFootsteps(HumanoidMovementInput input, Vector3 velocity)
    {
        var pace = 2 * StepInput(input);
        if (pace <= StepLength)
            pace /= LowInputDivisor;

        if (!onGround || velocity.Length() <= MoveTreshold || pace <= MoveTreshold)
            return;

        if (timeToNextStep > 0)
        {
            timeToNextStep -= pace * Clock.Delta;
            return;
        }

        soundManager.Play(SoundType.MoveHuman, transform);
        timeToNextStep = StepLength;
    }

    /// <summary>Somebody who aims faces where they look at once; otherwise they swing round towards where they walk.</summary>
    void Turn(HumanoidMovementInput input, Vector3 move)
    {
        if (input.AimInput)
            Steering.Face(transform, input.LookDirection);
        else
            Steering.SwingTowards(transform, move);
    }

    void CheckGround(float verticalSpeed)
    {
        if (verticalSpeed < TakeOffSpeed)
        {
            onGround = GroundProbe.Touches(transform.Position, groundLayerMask, out var ground);
            body.UsesGravity = !onGround;
            if (onGround && verticalSpeed <= 0)
            {
                transform.Position = Vectors.Lerp(transform.Position, ground, StickToGroundPower * Clock.Delta);
                hasStuckToGround = true;
            }
        }

        if (!onGround)
            lastAirTime = Clock.Now;
    }

    void ChooseFriction(Vector3 move)
    {
        var holdsStill = onGround && move == Vector3.Zero && !hasStuckToGround;
        collider.Material = holdsStill ? highFrictionMaterial : zeroFrictionMaterial;
        body.FrozenAxes = holdsStill ? StandingAxes : WalkingAxes;
    }

    Vector3 MoveOnGround(HumanoidMovementInput input, Vector3 move, Vector3 velocity)
    {
        if (!input.JumpInput || Clock.Now <= lastAirTime + JumpDelay || !AdditionalJumpCondition())
            return velocity.Flat();

        onGround = false;
        OnJump();
        return (move * AirSpeed) with { Y = JumpPower };
    }

    Vector3 MoveInAir(Vector3 move, Vector3 velocity)
    {
        body.UsesGravity = true;
        body.ApplyForce(PhysicsWorld.Gravity * (GravityMultipler - 1));
        return Vectors.Lerp(velocity, move * AirSpeed, AirControllPower * Clock.Delta) with { Y = velocity.Y };
    }
}
