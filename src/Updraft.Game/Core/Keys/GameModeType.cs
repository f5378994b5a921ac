namespace Updraft.Game.Core.Keys;

/// <summary>The ids of the game modes.</summary>
public static class GameModeType
{
    public const string None = "None";
    public const string Tutorial = "Tutorial";
    public const string GlobalGame = "GlobalGame";
    public const string AssaultMission = "Mission/Assault";
}
