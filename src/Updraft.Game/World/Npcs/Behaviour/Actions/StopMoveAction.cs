using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Stands still, and forgets the path.</summary>
public sealed record StopMoveAction : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner) => runner.Controller.SetMovementPoint(null);
}
