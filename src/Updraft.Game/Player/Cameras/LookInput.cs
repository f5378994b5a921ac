/*
 * Input events write each axis into Value, already multiplied by the sensitivity of that moment,
 * and the camera's input is read from there. Listen loads the options and subscribes both
 * handlers, and StopListening removes the same two, leaving Value at its last reading.
 */
using Updraft.Game.App.Input;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.Player.Cameras;

/// <summary>The two look channels, scaled by the player's sensitivity, and whether he wants help with aiming.</summary>
sealed class LookInput(IInputManager inputManager, IPreferenceManager preferences)
{
    const float DefaultCameraSensitivityValue = 1;
    const float MinCameraSensivityValue = 0.05f;
    const float MaxCameraSensivityValue = 1;

    public Vector2 Value { get; private set; }

    public float Sensitivity { get; private set; }

    public bool UseAimAssist { get; private set; }

    public void Listen()
    {
        // The options come first, since Sensitivity starts at 0 and would cancel any input that
        // arrived before they were read.
        ReadOptions();
        inputManager.SubscribeToInputEvent(InputType.Horizontal, OnHorizontalInput);
        inputManager.SubscribeToInputEvent(InputType.Vertical, OnVerticalInput);
    }

    public void StopListening()
    {
        inputManager.UnsubscribeFromInputEvent(InputType.Horizontal, OnHorizontalInput);
        inputManager.UnsubscribeFromInputEvent(InputType.Vertical, OnVerticalInput);
    }

    public void ReadOptions()
    {
        Sensitivity = preferences.LoadValue(OptionsKeysContainer.CameraSensitivityKey, DefaultCameraSensitivityValue);
        UseAimAssist = preferences.LoadValue(OptionsKeysContainer.UseAimAssist, true);
    }

    /// <summary>
    /// Clamps before storing, so 0 becomes 0.05 and 3 becomes 1. Value keeps the old scale on each
    /// axis until that axis sends its next event.
    /// </summary>
    public void SaveSensitivity(float value)
    {
        Sensitivity = Scalar.Clamp(value, MinCameraSensivityValue, MaxCameraSensivityValue);
        preferences.SaveValue(OptionsKeysContainer.CameraSensitivityKey, Sensitivity);
    }

    void OnHorizontalInput(float value) => Value = Value with { X = Sensitivity * value };

    void OnVerticalInput(float value) => Value = Value with { Y = Sensitivity * value };
}
