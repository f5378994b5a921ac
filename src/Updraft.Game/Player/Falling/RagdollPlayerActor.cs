/*
 * Runs the player's ragdoll from the moment he goes down until another actor takes over. Play
 * builds the ragdoll controller and finds the bodies that the pushes act on, so everything else
 * depends on it. Stick input rolls and shoves those bodies in the physics step, while the
 * controller works on standing up and calls back here to ask whether he may, to report a failed
 * attempt or to finish. Finishing hands over to the actor named at the start, or to the default
 * one.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;

namespace Updraft.Game.Player.Falling;

/// <summary>The player knocked down or dead. He can wriggle, and gets up by himself once he lies still.</summary>
[Singleton]
public sealed class RagdollPlayerActor : ExposedPlayerActor, IRagdollPlayerActor
{
    // The metres per second of a shove along the spine, and the seconds between two.
    const float MovementForceMultiplier = 5;
    const float MovementForceTimeout = 1;

    /// <summary>Radians per second squared of rolling over.</summary>
    const float MovementTorqueMultiplier = 200;

    // What it takes to get out from under something: metres per second, and health.
    const float HardWakeupAttemptForceMultiplier = 6;
    const float DamageForHardWakeupAttempt = 15;

    /// <summary>Only the hips are thrown, and they must drag the rest along.</summary>
    const float RagdollImpulseMultiplier = 4;

    [Inject] readonly IDefaultPlayerActor defaultPlayerActor = null!;

    PlayerRagdollController ragdollController = null!;
    IPlayerActor? nextActor;
    Body[] limbs = [];
    Body hips = null!;
    Body chest = null!;
    float lastForceTime;

    public override void Play()
    {
        var presenter = Begin<RagdollPlayerPresenter>();
        ragdollController = new PlayerRagdollController(this, presenter, PlayerManager.GetGroundedLayerMask());
        presenter.ResetCameraFollowTarget();
        limbs = presenter.GetModelHelper().Rigidbodies;
        hips = ragdollController.GetBoneTransform(HumanBone.Hips).Object.Get<Body>();
        chest = ragdollController.GetBoneTransform(HumanBone.Chest).Object.Get<Body>();
        nextActor = null;
        ListenToStick();
        // A dead player gets the ragdoll too, but the view is not opened for him.
        if (!PlayerManager.IsAlive())
            return;

        DefaultView.Open();
        DefaultView.ChangeRightContollPanel(RightControllPanelType.Ragdoll);
    }

    public void Play(IPlayerActor actorAfterStandUp, Vector3 velocity = default)
    {
        // Must come first: it finds the hips and clears the next actor, which is set only
        // afterwards.
        Play();
        nextActor = actorAfterStandUp;
        // The impulse is multiplied by the mass, so the hips gain four times the given velocity
        // whatever they weigh: 3 metres per second becomes 12.
        hips.ApplyForce(velocity * hips.Mass * RagdollImpulseMultiplier, ForceKind.Impulse);
    }

    public override void ProcessUpdate()
    {
        // Measured at the hips, since the limbs can move away from the presenter's root.
        WaterManager.ToggleUnderwaterEffect(WaterManager.IsDeepAt(hips.Transform.Position));
        ragdollController.ProcessUpdate();
    }

    public override void ProcessFixedUpdate()
    {
        var spine = hips.Transform.Up;
        if (KeyInput.X != 0)
        {
            // Every limb gets the same angular acceleration regardless of its mass, so that the
            // body rolls as a whole.
            foreach (var limb in limbs)
                limb.ApplyTorque(-spine * KeyInput.X * MovementTorqueMultiplier, ForceKind.Acceleration);
        }

        // A held stick shoves once a second at most. Pushing it the other way reverses the shove
        // along the spine.
        if (KeyInput.Y != 0 && Clock.Now - lastForceTime > MovementForceTimeout)
        {
            var shove = spine * KeyInput.Y * MovementForceMultiplier;
            hips.ApplyForce(shove, ForceKind.VelocityChange);
            chest.ApplyForce(shove, ForceKind.VelocityChange);
            lastForceTime = Clock.Now;
        }
    }

    public override void ProcessLateUpdate() => ragdollController.ProcessLateUpdate();

    public bool IsRagdollCanWakeUp() => PlayerManager.IsAlive();

    public void RagdollEndStandUp() => HandOverTo(nextActor ?? defaultPlayerActor);

    public void RagdollFailWakeupAttempt()
    {
        // The forced attempt, with its damage, is made only while the stick is at rest; a player
        // who is wriggling is left to it.
        if (KeyInput != Vector2.Zero)
            return;

        var spine = hips.Transform.Up;
        PushLimbs(spine * HardWakeupAttemptForceMultiplier, ForceKind.VelocityChange);
        HurtSelf(DamageForHardWakeupAttempt, hips.Transform.Position, spine);
    }

    public override void OnPlayerCollisionEnter(int ownerID, int otherID, Contact collision)
    {
        // Contacts with things that have no body, such as plain scenery, never interrupt standing
        // up.
        if (collision.OtherBody is null)
            return;

        if (ModelUtils.IsEnoughForceForRagdoll(collision, hips.Transform.Forward, ForceCheckParametrs))
            ragdollController.SetStandUpState(false);
    }

    /// <summary>
    /// The force is shared out among the limbs: 100 over 10 limbs pushes each with 10.
    /// </summary>
    public override void PlayerExplode(Vector3 explosionDirection, DamageType damageType, float force, ForceKind applyForceMode) =>
        PushLimbs(explosionDirection * (force / limbs.Length), applyForceMode);

    public override void PlayerDie() => ragdollController.SetStandUpState(false);

    public override void PlayerResurrect() => HandOverTo(defaultPlayerActor);

    public override Vector3 GetPositionForMap() => hips.Transform.Position;

    public override Quaternion GetRotationForMap() => hips.Transform.Rotation;

    /// <summary>
    /// The distance from the root to the hips, so that root plus offset gives where the body really
    /// lies.
    /// </summary>
    public override Vector3 GetNPCTargetOffset() => hips.Transform.Position - Presenter.GetTransform().Position;

    public override bool TeleportPlayer(Vector3 pos, Quaternion rot)
    {
        if (!base.TeleportPlayer(pos, rot))
            return false;

        // The hips are placed separately, and only if the base has accepted the teleport.
        hips.Transform.Pose = new Pose(pos, rot);
        return true;
    }

    /// <summary>
    /// The effect is updated only while this actor is being ticked, so it has to be switched off on
    /// leaving.
    /// </summary>
    protected override void OnStop() => WaterManager.ToggleUnderwaterEffect(false);

    void PushLimbs(Vector3 push, ForceKind kind)
    {
        foreach (var limb in limbs)
            limb.ApplyForce(push, kind);
    }
}
