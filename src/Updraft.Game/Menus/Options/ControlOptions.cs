/*
 * Ties the play settings' widgets to where their values are kept. PostResolved subscribes once the
 * injected services are there, and from then on each change is passed on at once, with no separate
 * save step. Read goes the other way and sets the widgets from the stored values; the options
 * screen calls it on every opening. The car control type goes through the vehicle control manager,
 * the other settings through the preferences.
 */
using Updraft.Engine.UI;
using Updraft.Game.Core.Saving;
using Updraft.Game.Vehicles.Controls;
using static Updraft.Game.Core.Saving.Keys.OptionsKeysContainer;

namespace Updraft.Game.Menus.Options;

/// <summary>The options' settings for play. Those who use them read them again when play resumes.</summary>
public sealed class ControlOptions : Component, IBean, IPostResolved, IOptionsPage
{
    public const float LeastCameraSensitivity = 0.05f;

    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IVehicleGlobalControlManager vehicleGlobalControlManager = null!;

    public required Toggle AutoUse { get; init; }
    public required Toggle AimAssist { get; init; }
    public required Slider CameraSensitivity { get; init; }
    public required PanelSelector<UIVehicleControlType> CarControls { get; init; }
    public required PanelSelector<UITankControlType> TankControls { get; init; }

    public void PostResolved()
    {
        AutoUse.Changed += isOn => preferenceManager.SaveValue(AutoUseConsumables, isOn);
        AimAssist.Changed += isOn => preferenceManager.SaveValue(UseAimAssist, isOn);
        CameraSensitivity.Changed += value => preferenceManager.SaveValue(CameraSensitivityKey, value);
        CarControls.Chosen += vehicleGlobalControlManager.SetVehicleControlType;
        // The preference is a yes or no, so the two tank choices are stored as whether the input
        // follows the camera; Read turns it back into a choice.
        TankControls.Chosen += type =>
            preferenceManager.SaveValue(IsTankInputsAboutCameraKey, type == UITankControlType.CameraDependent);
    }

    public void Read()
    {
        // The second argument is the value used when nothing has been saved yet.
        AutoUse.IsOn = preferenceManager.LoadValue(AutoUseConsumables, true);
        AimAssist.IsOn = preferenceManager.LoadValue(UseAimAssist, true);
        CameraSensitivity.Value = preferenceManager.LoadValue(CameraSensitivityKey, 1f);
        // Show moves the selector without raising Chosen, so reading does not write the control
        // type back.
        CarControls.Show(vehicleGlobalControlManager.GetCurrentControlType());

        var followsCamera = preferenceManager.LoadValue(IsTankInputsAboutCameraKey, true);
        TankControls.Show(followsCamera ? UITankControlType.CameraDependent : UITankControlType.VehicleDependend);
    }
}
