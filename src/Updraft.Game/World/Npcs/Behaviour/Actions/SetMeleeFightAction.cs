/*
 * Resolves the foe afresh on each run; MeleeFight does the striking.
 */
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Chooses whom to strike.</summary>
public sealed record SetMeleeFightAction(NPCFoe TargetType) : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner)
    {
        var target = runner.Find(TargetType);
        // With nobody found, the fight is given a null target.
        runner.Controller.SetMeleeTarget(target.ID, target.Transform);
    }
}
