using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Player.Presenters;

/// <summary>
/// Carries the ragdoll. Its limbs tumble away from the root, so the camera is given a target of its own, and told that the body
/// it looks through is the ragdoll's.
/// </summary>
public sealed class RagdollPlayerPresenter : BasePlayerPresenter
{
    public required Transform CameraTarget { get; init; }

    public override PlayerModelType UsedModelType() => PlayerModelType.Ragdoll;

    public override NavAgent? GetNavigationAgent() => null;

    public override Body? GetRigidbody() => ModelHelper.Rigidbodies[0];

    public override Transform GetCameraTarget() => CameraTarget;

    public override void ResetCameraFollowTarget(bool isInterpolateCameraPosition = false)
    {
        CameraManager.SetFollowTarget(CameraTarget, isInterpolateCameraPosition, figure: Transform);
        CameraManager.SetMode(CameraBehaviourNames.ThirdPersonCameraName, ThirPersonConfigType.Ragdoll);
    }
}
