/*
 * Checks in a started test game that the control manager begins on buttons, and that each type set
 * on it reaches both its listeners and the saved preferences.
 */
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Game.Tests.Vehicles.Controls;

public sealed class ControlTypeTests
{
    [Fact]
    public void ButtonsComeFirstAndEveryChoiceIsSavedAndAnnounced()
    {
        using var game = new TestGame();
        var controls = new VehicleGlobalControlManager();
        var saved = game.Start([.. TestGame.SaveService(), controls]).GetBean<IPreferenceManager>();
        var heard = new List<UIVehicleControlType>();
        controls.AddListener<VehicleControllChangeEvent>(change => heard.Add(change.NewType));
        Assert.Equal(UIVehicleControlType.Buttons, controls.GetCurrentControlType());

        // The second call sets what is already set and must still be announced: two calls, two
        // entries heard.
        controls.SetVehicleControlType(UIVehicleControlType.Joystick);
        controls.SetVehicleControlType(UIVehicleControlType.Joystick);

        Assert.Equal([UIVehicleControlType.Joystick, UIVehicleControlType.Joystick], heard);
        // Buttons is the fallback here, so Joystick can come only from a stored value.
        Assert.Equal(UIVehicleControlType.Joystick,
            saved.LoadValue(OptionsKeysContainer.VehicleControlType, UIVehicleControlType.Buttons));
    }
}
