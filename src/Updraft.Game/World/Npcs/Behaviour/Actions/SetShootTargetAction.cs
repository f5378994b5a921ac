using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Faces a foe and aims at them, also while walking; or, with none, lowers the weapon.</summary>
public sealed record SetShootTargetAction(NPCFoe TargetType) : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner)
    {
        var target = runner.Find(TargetType);
        runner.Controller.SetShootTarget(target.Transform, target.ShootOffset);
    }
}
