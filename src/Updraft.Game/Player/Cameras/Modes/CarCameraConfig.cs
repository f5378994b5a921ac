namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>How the camera frames one kind of vehicle.</summary>
/// <param name="ConfigName">The vehicle's id.</param>
/// <param name="AdditionalOffset">Its y raises the point looked at, and its z moves the camera back.</param>
/// <param name="AdditionalDefaultRotation">Added to the direction that the camera swings to.</param>
public sealed record CarCameraConfig(
    string ConfigName, Vector3 AdditionalOffset = default, Vector3 AdditionalDefaultRotation = default);
