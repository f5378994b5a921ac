namespace Updraft.Game.World.Police;

/// <summary>What a kind of crime costs, and how many times as much with an officer near, or as the victim.</summary>
public readonly record struct CriminalAction(
    Criminal CriminalType, int CriminalPoints, int NearPolicemanMultiplier, int PolicemanMultiplier);
