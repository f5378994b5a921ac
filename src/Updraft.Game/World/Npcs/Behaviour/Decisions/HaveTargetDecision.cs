using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether there is anybody that the person wants to attack.</summary>
public sealed record HaveTargetDecision : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => runner.Find(NPCFoe.ClosestEnemy).Transform is not null;
}
