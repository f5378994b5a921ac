namespace Updraft.Game.World.Battlefields;

/// <summary>The signs of violence that people notice.</summary>
public enum BfSourceType
{
    PlayerPoliceAttention = 0,
    PlayerShoot = 1,
    PlayerShootHit = 2,
    NPCShoot = 3,
    Explosion = 4,
    PlayerInDangerArea = 5,
}
