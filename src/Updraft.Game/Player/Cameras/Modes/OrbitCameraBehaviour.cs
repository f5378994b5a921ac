/*
 * Advances an angle on each call of NextOffset and turns it into an offset of length OrbitRadius,
 * whatever the look input.
 */
namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>Circles its target by itself.</summary>
public sealed class OrbitCameraBehaviour : EasedCameraBehaviour
{
    float currentAlphaAngle;

    public float OrbitRadius { get; init; } = 10;

    /// <summary>Degrees a second.</summary>
    public float UpRotationSpeed { get; init; } = 10;

    /// <summary>Degrees above the horizon.</summary>
    public float VerticalAngle { get; init; } = 30;

    public override string GetName() => CameraBehaviourNames.OrbitCameraName;

    protected override Vector3 NextOffset(Vector2 input)
    {
        // Scaled by the frame's time, so the pace holds at any frame rate: 10 degrees a second
        // makes a full circle in 36 seconds.
        currentAlphaAngle += UpRotationSpeed * Clock.Delta;
        return CameraUtils.RotatedDir(Vector3.Back, VerticalAngle, currentAlphaAngle, 0) * OrbitRadius;
    }
}
