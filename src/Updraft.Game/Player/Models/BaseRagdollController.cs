using Updraft.Engine.Animation;
using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Models;

/// <summary>
/// Gets a ragdoll back on its feet. Once the body has come to rest and has room, its pose melts into the animation of getting
/// up from the back or the chest, whichever it lies on.
/// </summary>
public abstract class BaseRagdollController
{
    const string StandUpTrigger = "StandUp";
    const string FromChestFlag = "StandUpFromChest";
    const string ResetTrigger = "Reset";

    const float MinTimeInRagdollState = 1;
    const float MinVelocityForStandUp = 0.1f;

    // Seconds: for the animator to reach its first pose, for the blend into it, and for the rest of the animation.
    const float StandUpTransitionTime = 0.1f;
    const float BlendTime = 0.5f;
    const float StandUpAnimationLength = 1.25f;

    const float HeadRoomStart = 0.2f;
    const float HeadRoom = 2;
    const float GroundRayLength = 5;

    static readonly Vector3 HeadRoomHalfSize = new(0.2f, 0.1f, 0.1f);

    /// <summary>The metres above the feet, clear of kerbs and steps, from which a standing body needs room.</summary>
    const float StandingRoomStart = 0.3f;

    /// <summary>Half the room that a standing body takes up above <see cref="StandingRoomStart"/>, in metres.</summary>
    static readonly Vector3 StandingRoomHalfSize = new(0.25f, 0.7f, 0.25f);

    static readonly HumanBone[] BonesForCheckVelocity =
        [HumanBone.Chest, HumanBone.Hips, HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg];

    readonly Animator animator;
    readonly Transform root;
    readonly ModelHelper model;
    readonly LayerMask groundMask;
    readonly Body[] bodiesForCheckVelocity;
    readonly Quaternion[] lyingRotations;
    readonly CastHit[] castResults = new CastHit[15];
    readonly Collider[] standingOverlaps = new Collider[15];

    float stateStartTime = Clock.Now;
    Vector3 lyingHips;
    Vector3 lyingFeet;
    Vector3 lyingHead;

    protected BaseRagdollController(Animator animator, Transform rootTransform, ModelHelper helper, LayerMask groundedLayerMask)
    {
        this.animator = animator;
        root = rootTransform;
        model = helper;
        groundMask = groundedLayerMask;
        lyingRotations = new Quaternion[helper.BodyBones.Length];
        bodiesForCheckVelocity = [.. BonesForCheckVelocity.Select(BodyOn)];
        animator.Enabled = false;
    }

    public RagdollState CurrentState { get; private set; }

    float TimeInState => Clock.Now - stateStartTime;

    public void ProcessUpdate()
    {
        if (CurrentState == RagdollState.Ragdoll && HasComeToRest() && AdditionalStandUpCondition())
        {
            TryToStandUp();
        }
        else if (CurrentState == RagdollState.Anim && TimeInState > StandUpAnimationLength)
        {
            animator.Enabled = false;
            EndStandUp();
        }
    }

    /// <summary>Runs after the animator, whose pose it pulls back towards the lying one.</summary>
    public virtual void ProcessLateUpdate()
    {
        if (CurrentState != RagdollState.BlendToAnim)
            return;

        if (TimeInState <= StandUpTransitionTime)
            AlignRootWithLyingBody();

        var lyingWeight = Scalar.Clamp01(1 - (TimeInState - StandUpTransitionTime) / BlendTime);
        BlendTowardsLyingPose(lyingWeight);
        if (lyingWeight > 0)
            return;

        root.Rotation = Rotations.Yaw(root.Euler.Y);
        animator.ResetTrigger(StandUpTrigger);
        Enter(RagdollState.Anim);
    }

    /// <summary>Starts to get up, or falls back down from doing so.</summary>
    public void SetStandUpState(bool standUp)
    {
        var isLying = CurrentState == RagdollState.Ragdoll;
        if (standUp && isLying)
        {
            RememberLyingPose();
            animator.Enabled = true;
            animator.SetBool(FromChestFlag, GetBoneTransform(HumanBone.Hips).Forward.Y <= 0);
            animator.SetTrigger(StandUpTrigger);
            Enter(RagdollState.BlendToAnim);
        }
        else if (!standUp && !isLying)
        {
            animator.SetTrigger(ResetTrigger);
            animator.Enabled = false;
            Enter(RagdollState.Ragdoll);
        }
    }

    public Transform GetBoneTransform(HumanBone boneType) =>
        model.GetBoneTransform(boneType) ?? throw new InvalidOperationException($"Can't found bone transform with type {boneType}.");

    /// <summary>Whether the person wants to get up at all; the dead do not.</summary>
    protected abstract bool AdditionalStandUpCondition();

    /// <summary>Something lies on top of the body.</summary>
    protected abstract void OnFailWakeupAttempt();

    /// <summary>The person stands, and can have their animated model back.</summary>
    protected abstract void EndStandUp();

    /// <summary>The metres above the ground at which the root is placed.</summary>
    protected virtual float GetUpOffset() => 0;

    protected Vector3 Between(HumanBone left, HumanBone right) =>
        (GetBoneTransform(left).Position + GetBoneTransform(right).Position) / 2;

    Body BodyOn(HumanBone boneType)
    {
        var bone = GetBoneTransform(boneType).Object;
        return bone.Find<Body>() ?? throw new InvalidOperationException($"Not found rigidbody on ragdoll bone '{bone.Name}'.");
    }

    void Enter(RagdollState state)
    {
        CurrentState = state;
        stateStartTime = Clock.Now;
    }

    bool HasComeToRest() =>
        TimeInState >= MinTimeInRagdollState
        && Array.TrueForAll(bodiesForCheckVelocity, static body => body.Velocity.Length() <= MinVelocityForStandUp);

    void TryToStandUp()
    {
        if (HasHeadRoom())
        {
            SetStandUpState(true);
            return;
        }

        OnFailWakeupAttempt();
        stateStartTime = Clock.Now;
    }

    bool HasHeadRoom()
    {
        var hips = GetBoneTransform(HumanBone.Hips);
        var count = Cast.BoxAll(
            hips.Position + Vector3.Up * HeadRoomStart, HeadRoomHalfSize, hips.Rotation, Vector3.Up, HeadRoom, LayerMask.All,
            castResults, Triggers.Ignore);

        foreach (var hit in castResults.AsSpan(0, count))
        {
            if (!hit.Transform.IsWithin(root))
                return false;
        }

        return true;
    }

    void RememberLyingPose()
    {
        for (var i = 0; i < lyingRotations.Length; i++)
            lyingRotations[i] = model.BodyBones[i].Transform.Rotation;

        lyingHips = GetBoneTransform(HumanBone.Hips).Position;
        lyingFeet = Between(HumanBone.LeftToes, HumanBone.RightToes);
        lyingHead = GetBoneTransform(HumanBone.Head).Position;
    }

    /// <summary>
    /// The ragdoll has tumbled away from its root, so the root is brought to where the animation will match it.
    /// </summary>
    void AlignRootWithLyingBody()
    {
        var place = StandingPlace(root.Position + lyingFeet - Between(HumanBone.LeftToes, HumanBone.RightToes));
        root.Position = place + Vector3.Up * GetUpOffset();

        var animated = GetBoneTransform(HumanBone.Head).Position - Between(HumanBone.LeftFoot, HumanBone.RightFoot);
        root.Rotation *= Rotations.Yaw(Vectors.SignedAngle(animated.Flat(), (lyingHead - lyingFeet).Flat(), Vector3.Up));
    }

    /// <summary>
    /// The ground where the animation would stand the body. A ray skips whatever it starts in, so beside a car, a wall or a
    /// bench that ground can lie under it, and a body stood there would be pushed out of it down through the ground. It then
    /// stands over its hips instead, where it was found to have head room.
    /// </summary>
    Vector3 StandingPlace(Vector3 feet)
    {
        var place = GroundUnder(feet);
        return HasStandingRoom(place) ? place : GroundUnder(lyingHips);
    }

    Vector3 GroundUnder(Vector3 point) =>
        Cast.Ray(point + Vector3.Up, Vector3.Down, GroundRayLength, groundMask, out var ground, Triggers.Ignore)
            ? ground.Point
            : point;

    bool HasStandingRoom(Vector3 feet)
    {
        var middle = feet + Vector3.Up * (StandingRoomStart + StandingRoomHalfSize.Y);
        var count = Overlap.Box(middle, StandingRoomHalfSize, Quaternion.Identity, groundMask, standingOverlaps, Triggers.Ignore);
        foreach (var collider in standingOverlaps.AsSpan(0, count))
        {
            if (!collider.Transform.IsWithin(root))
                return false;
        }

        return true;
    }

    void BlendTowardsLyingPose(float weight)
    {
        var hips = GetBoneTransform(HumanBone.Hips);
        hips.Position = Vectors.Lerp(hips.Position, lyingHips, weight);
        for (var i = 0; i < lyingRotations.Length; i++)
        {
            var bone = model.BodyBones[i].Transform;
            bone.Rotation = Rotations.Slerp(bone.Rotation, lyingRotations[i], weight);
        }
    }
}

/// <summary>The stages of getting up: lying, melting into the animation, and playing it.</summary>
public enum RagdollState
{
    Ragdoll = 0,
    BlendToAnim = 1,
    Anim = 2,
}
