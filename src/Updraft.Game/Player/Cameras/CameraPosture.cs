namespace Updraft.Game.Player.Cameras;

/// <summary>Where a camera is and where it looks.</summary>
public readonly record struct CameraPosture(Vector3 Position, Quaternion Rotation);
