namespace Updraft.Game.Vehicles.Controls;

/// <summary>The on-screen controls that the player steers with.</summary>
public enum UIVehicleControlType
{
    Joystick = 0,
    Buttons = 1,
}
