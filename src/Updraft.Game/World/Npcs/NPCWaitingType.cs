namespace Updraft.Game.World.Npcs;

/// <summary>How a person stands about while others do the thinking.</summary>
public enum NPCWaitingType
{
    FightIdle = 0,
    LookAround = 100,
}
