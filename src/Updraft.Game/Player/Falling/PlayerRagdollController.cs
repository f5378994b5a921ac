/*
 * Links the shared ragdoll logic of the base class to the player's actor, which decides whether he
 * may wake and hears how the attempt went. The constructor takes the camera target out of the
 * hierarchy, and each late update then places it.
 */
using Updraft.Engine.Animation;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Presenters;

namespace Updraft.Game.Player.Falling;

/// <summary>Stands the player's ragdoll up, and keeps the camera's target between its feet meanwhile.</summary>
public sealed class PlayerRagdollController : BaseRagdollController
{
    const float UpOffset = 0.1f;

    readonly IRagdollPlayerActor actor;
    readonly Transform root;
    readonly Transform cameraTarget;

    public PlayerRagdollController(IRagdollPlayerActor actor, IPlayerPresenter presenter, LayerMask groundedLayerMask)
        : base(presenter.GetAnimator(), presenter.GetTransform(), presenter.GetModelHelper(), groundedLayerMask)
    {
        this.actor = actor;
        root = presenter.GetTransform();
        cameraTarget = presenter.GetCameraTarget();
        // Without a parent the target no longer moves along with the body; it starts from the
        // root's pose until the first late update.
        cameraTarget.SetParent(null);
        cameraTarget.Pose = root.Pose;
    }

    public override void ProcessLateUpdate()
    {
        base.ProcessLateUpdate();
        // Runs after the base's late update, so the toes are read as that leaves them. The
        // rotation is still the root's.
        cameraTarget.Pose = new Pose(Between(HumanBone.LeftToes, HumanBone.RightToes), root.Rotation);
    }

    protected override bool AdditionalStandUpCondition() => actor.IsRagdollCanWakeUp();

    protected override void OnFailWakeupAttempt() => actor.RagdollFailWakeupAttempt();

    protected override void EndStandUp() => actor.RagdollEndStandUp();

    protected override float GetUpOffset() => UpOffset;
}
