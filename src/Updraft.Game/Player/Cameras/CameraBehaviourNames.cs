/*
 * Gives camera modes the string keys under which `CameraManager` registers them by `GetName` and
 * finds them again in `SetMode`; two modes sharing a value would make `AddMode` throw, and
 * selecting an unregistered one throws too.
 */
namespace Updraft.Game.Player.Cameras;

/// <summary>The names of the camera's modes.</summary>
public static class CameraBehaviourNames
{
    public const string ThirdPersonCameraName = "ThirdPersonCameraBehaviour";
    public const string SwimmingCameraName = "SwimmingCameraBehaviour";
    public const string FreeFallCameraName = "FreeFallCameraBehaviour";

    public const string ThirdPersonCarCameraName = "ThirdPersonCarCameraBehaviour";
    public const string CarInWaterCameraName = "CarInWaterCameraName";
    /// <summary>
    /// The value says Tank where the constant says VehicleWithGun, so search for both when tracing
    /// this mode.
    /// </summary>
    public const string ThirdPersonVehicleWithGunCameraName = "ThirdPersonTankCameraBehaviour";

    public const string DialogCameraName = "DialogCameraBehaviour";
    public const string HardFollowName = "HardFollowBehaviour";
    public const string BasicCameraName = "BasicCameraBehaviour";
    public const string OrbitCameraName = "OrbitCameraBehaviour";
    public const string ControllableOrbitCameraName = "ControllableOrbitCameraBehaviour";
    public const string HardControllThirdPersonCameraBehaviourName = "HardControllThirdPersonCameraBehaviour";
}
