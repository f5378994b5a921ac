namespace Updraft.Game.World.Fractions;

/// <summary>The sides that people are on.</summary>
public enum FractionType
{
    Player = 0,
    Civilian = 1,
    Police = 10,
    Gangster = 20,
    Army = 30,
}
