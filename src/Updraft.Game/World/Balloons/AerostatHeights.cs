namespace Updraft.Game.World.Balloons;

/// <summary>The metres that a balloon lifts each kind of body.</summary>
public static class AerostatHeights
{
    public const float CarHeight = 10;
    public const float PDOHeight = 7;
    public const float NPCHeight = 7;
}
