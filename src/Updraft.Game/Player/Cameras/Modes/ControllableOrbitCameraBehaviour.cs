namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>Circles its target as the player steers, over the top and all.</summary>
public sealed class ControllableOrbitCameraBehaviour : EasedCameraBehaviour
{
    float currentAlphaAngle;
    float currentBetaAngle;

    public float OrbitRadius { get; init; } = 10;

    /// <summary>Degrees a second of yaw at full input.</summary>
    public float UpRotationMaxSpeed { get; init; } = 60;

    /// <summary>Degrees a second of pitch at full input.</summary>
    public float RightRotationMaxSpeed { get; init; } = 60;

    public override string GetName() => CameraBehaviourNames.ControllableOrbitCameraName;

    protected override Vector3 NextOffset(Vector2 input)
    {
        currentAlphaAngle -= input.X * UpRotationMaxSpeed * Clock.Delta;
        currentBetaAngle += input.Y * RightRotationMaxSpeed * Clock.Delta;
        return CameraUtils.RotatedDir(Vector3.Back, currentBetaAngle, currentAlphaAngle, 0) * OrbitRadius;
    }

    /// <summary>
    /// A blocked camera comes in by the probe's whole size besides, since a probe that only knows that it touches something
    /// gives no offset at all.
    /// </summary>
    protected override CameraPosture Validated(CameraPosture candidate, Vector3 lookAt) =>
        Unobstructed(candidate, lookAt, clearance: Dummy.GetSize());
}
