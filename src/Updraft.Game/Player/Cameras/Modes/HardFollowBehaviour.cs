/*
 * Copies the target's position and rotation into the posture as they are, so look input and the
 * current posture have no effect.
 */
namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>Sits exactly on its target.</summary>
public sealed class HardFollowBehaviour : CameraBehaviour
{
    public override string GetName() => CameraBehaviourNames.HardFollowName;

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput) =>
        new(target.Position, target.Rotation);
}
