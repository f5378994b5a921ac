using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Despite the name, yes for fists and launchers and no for guns.</summary>
public sealed record CurrentWeaponIsRange : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner) => runner.Controller.CurrentWeaponIsRanged();
}
