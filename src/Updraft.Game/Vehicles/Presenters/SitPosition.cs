namespace Updraft.Game.Vehicles.Presenters;

/// <summary>The seats of a vehicle, numbered as in its list of seats.</summary>
public enum SitPosition
{
    Driver = 0,
    FirstPassenger = 1,
}
