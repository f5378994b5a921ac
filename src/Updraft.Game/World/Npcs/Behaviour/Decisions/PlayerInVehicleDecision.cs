using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether the player sits in a vehicle.</summary>
public sealed record PlayerInVehicleDecision : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => runner.Services.Actors.IsCurrentActorHasVehicle();
}
