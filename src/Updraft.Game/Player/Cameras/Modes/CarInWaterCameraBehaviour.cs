/*
 * Takes the posture that the base vehicle mode works out and corrects it against the water
 * surface, judged from the target's position.
 */
namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The vehicle camera, held on the vehicle's side of the surface.</summary>
public sealed class CarInWaterCameraBehaviour : ThirdPersonCarCameraBehaviour
{
    public override string GetName() => CameraBehaviourNames.CarInWaterCameraName;

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        var posture = base.ProceedCameraPosture(target, currentPosture, input, useRawInput);
        // Runs last, on the finished posture, so that the base's result never goes out
        // uncorrected.
        return CameraUtils.ClearOfSurface(posture, target.Position, References.WaterManager);
    }
}
