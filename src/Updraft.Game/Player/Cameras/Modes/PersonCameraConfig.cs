namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>A named variant of a mode that follows a person.</summary>
/// <param name="EnableAutoRotation">Whether the camera swings behind a target that keeps moving.</param>
/// <param name="AdditionalDistance">Metres on top of the mode's own distance.</param>
public record PersonCameraConfig(string ConfigType, bool EnableAutoRotation = true, float AdditionalDistance = 0);

/// <summary>A variant of the free-fall mode.</summary>
/// <param name="TargetOffset">The point looked at, to the right of, above and beyond the target.</param>
/// <param name="CameraOffset">Added to the target's forward direction to give the one that the camera swings to.</param>
public sealed record FreeFallCameraConfig(
    string ConfigType, Vector3 TargetOffset, Vector3 CameraOffset) : PersonCameraConfig(ConfigType);
