/*
 * Neither reads nor changes the runner, unlike VisionCheckAndShootDecision, which may also fire.
 */
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Always yes.</summary>
public sealed record TrueDecision : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => true;
}
