namespace Updraft.Game.Player.Water;

/// <summary>What the water does to someone whose feet are at a position, by how deep that is.</summary>
public enum WaterInteractionType
{
    None = 0,
    Walking = 1,
    Swiming = 2,
    Underwater = 3,
}
