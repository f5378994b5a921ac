namespace Updraft.Game.World.Npcs;

/// <summary>The behaviour graphs that a person can follow.</summary>
public enum NPCBehaviourType
{
    Running = 0,
    ChaseAndAttackPlayer = 1,
    QwestNPC1 = 3,
    ChaseAndAttackClosestEnemy = 4,
    QuestActor1 = 5,
    ChaseAndAttackWithLauncher = 7,
}
