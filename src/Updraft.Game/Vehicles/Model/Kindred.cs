namespace Updraft.Game.Vehicles.Model;

/// <summary>The side that a vehicle belongs to.</summary>
public enum Kindred
{
    None = 1,
    Police = 10,
    Gangster = 20,
    Army = 30,
}
