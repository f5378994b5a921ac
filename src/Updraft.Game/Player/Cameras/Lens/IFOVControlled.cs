namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>A camera mode whose view widens with its target's speed.</summary>
public interface IFOVControlled
{
    CameraFovControllerSettings GetCameraFovControllerSettings();
}

/// <param name="FOVMultiplierPerSpeedCurve">From the metres moved in one physics step to a factor on the field of view.</param>
/// <param name="FOVLerpRate">The rate per second at which the factor follows the curve.</param>
public sealed record CameraFovControllerSettings(Curve FOVMultiplierPerSpeedCurve, float FOVLerpRate = 10);
