namespace Updraft.Game.Vehicles.Model;

/// <summary>The kinds of vehicle, as far as their handling goes.</summary>
public enum VehiclePrototype
{
    Car = 0,
    Moto = 1,
    Tank = 2,
    Heli = 3,
    Aircraft = 4,
}
