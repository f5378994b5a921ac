namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>Stands behind its target along a direction that is set from outside, with no easing.</summary>
public sealed class HardControllThirdPersonCameraBehaviour : CameraBehaviour
{
    Vector3 direction;

    /// <summary>The point looked at, to the right of, above and beyond the target.</summary>
    public required Vector3 Offset { get; init; }

    public required float Distance { get; init; }

    public override string GetName() => CameraBehaviourNames.HardControllThirdPersonCameraBehaviourName;

    public void LookOnDirection(Vector3 newDirection) => direction = newDirection;

    public override CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput)
    {
        var rotation = Rotations.Look(direction);
        var lookAt = target.Position + CameraUtils.LevelOffset(Offset, rotation);
        return Unobstructed(CameraPosture.Behind(lookAt, rotation, Distance), lookAt);
    }
}
