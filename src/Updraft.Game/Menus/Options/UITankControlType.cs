namespace Updraft.Game.Menus.Options;

/// <summary>What a tank's movement keys are relative to.</summary>
public enum UITankControlType
{
    CameraDependent = 0,
    VehicleDependend = 100,
}
