using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Fires at the target aimed at, seen or not.</summary>
public sealed record ShootAction : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner) => runner.Controller.ShootInTarget();
}
