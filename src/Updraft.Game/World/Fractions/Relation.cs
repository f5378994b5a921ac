namespace Updraft.Game.World.Fractions;

/// <summary>What two sides think of each other.</summary>
public enum Relation
{
    Hostile = 0,
    Neutral = 1,
    Friendly = 2,
}
