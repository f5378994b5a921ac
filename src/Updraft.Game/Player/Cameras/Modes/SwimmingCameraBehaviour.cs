/*
 * Takes the on-foot camera's posture for the frame, then corrects it against the water.
 */
namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The third-person camera, held on the swimmer's side of the surface.</summary>
public sealed class SwimmingCameraBehaviour : ThirdPersonCameraBehaviour
{
    public override string GetName() => CameraBehaviourNames.SwimmingCameraName;

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        // Raw input is refused whatever the caller asks, so look input always goes through the
        // shaping in LookAngles.Turn.
        var posture = base.ProceedCameraPosture(target, currentPosture, input, useRawInput: false);
        return CameraUtils.ClearOfSurface(posture, target.Position, References.WaterManager);
    }
}
