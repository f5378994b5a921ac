using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether more than so many seconds have passed since a wait was first asked about in this state.</summary>
public sealed record WaitTimeDecision(float WaitTime) : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => runner.TimeWaited() > WaitTime;
}
