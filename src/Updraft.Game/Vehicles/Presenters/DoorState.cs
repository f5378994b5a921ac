namespace Updraft.Game.Vehicles.Presenters;

/// <summary>Whether a door is at rest or swinging.</summary>
public enum DoorState
{
    Open = 0,
    Close = 1,
    OpenProcess = 2,
    CloseProcess = 3,
}
