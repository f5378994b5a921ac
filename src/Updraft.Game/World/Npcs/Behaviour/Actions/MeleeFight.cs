using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Attacks the melee target. Any action after it that moves or stops the person calls the attack off.</summary>
public sealed record MeleeFight : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner) => runner.Controller.MeleeFight();
}
