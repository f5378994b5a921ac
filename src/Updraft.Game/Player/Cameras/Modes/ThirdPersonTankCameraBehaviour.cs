namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The camera of vehicles with guns. Only the player turns it, since the guns aim where it looks.</summary>
public sealed class ThirdPersonTankCameraBehaviour : ThirdPersonCarCameraBehaviour
{
    public override string GetName() => CameraBehaviourNames.ThirdPersonVehicleWithGunCameraName;

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        var lookAt = LookAtPoint(target);
        var candidate = Propose(lookAt, RotationByInput(currentPosture, input));
        bool isClear = Dummy.PostureIsClear(lookAt, out float obstacleOffset);
        return Settle(isClear ? AtEasedDistance(candidate, lookAt) : PastObstacle(candidate, lookAt, obstacleOffset), lookAt);
    }
}
