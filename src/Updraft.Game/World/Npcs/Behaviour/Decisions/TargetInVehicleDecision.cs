using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether the closest enemy sits in a vehicle.</summary>
public sealed record TargetInVehicleDecision : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) =>
        runner.Find(NPCFoe.ClosestEnemy).TargetState == NPCTargetState.InVehicle;
}
