namespace Updraft.Game.Player.Cameras;

/// <summary>How look input turns a camera.</summary>
/// <param name="XSpeed">Shapes the input that pitches. Like <paramref name="YSpeed"/>, it must be 0 at 0 or the view drifts.</param>
/// <param name="SpeedMult">Radians a second for a shaped input of 1.</param>
/// <param name="YLimitMax">Degrees that the camera may look down.</param>
/// <param name="YLimitMin">Degrees that it may look up, as a negative number.</param>
public sealed record RotationByInputParams(Curve XSpeed, Curve YSpeed, float SpeedMult, float YLimitMax, float YLimitMin)
{
    /// <summary>In radians, positive downwards.</summary>
    public float LimitPitch(float pitch) =>
        Scalar.Clamp(pitch, YLimitMin * Scalar.DegreesToRadians, YLimitMax * Scalar.DegreesToRadians);
}
