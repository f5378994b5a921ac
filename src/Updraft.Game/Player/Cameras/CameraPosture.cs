namespace Updraft.Game.Player.Cameras;

/// <summary>Where a camera is and where it looks.</summary>
public readonly record struct CameraPosture(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The posture that looks at a point from a distance.</summary>
    public static CameraPosture Behind(Vector3 point, Quaternion rotation, float distance) =>
        new(point + rotation * Vector3.Back * distance, rotation);

    /// <summary>One frame's easing from one posture to another, at rates per second.</summary>
    public static CameraPosture Lerp(CameraPosture start, CameraPosture end, float positionLerpSpeed, float rotationLerpSpeed) =>
        new(
        Vectors.Lerp(start.Position, end.Position, Clock.Delta * positionLerpSpeed),
        Rotations.Lerp(start.Rotation, end.Rotation, Clock.Delta * rotationLerpSpeed));

    public CameraPosture Moved(Vector3 offset) => this with { Position = Position + offset };

    /// <summary>Moved along its own line of sight.</summary>
    public CameraPosture Advanced(float distance) => Moved(Forward * distance);
}
