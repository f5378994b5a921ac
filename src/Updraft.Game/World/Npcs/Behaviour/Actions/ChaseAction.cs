using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Actions;

/// <summary>Makes for a foe at a pace, and stays put when there is none.</summary>
public sealed record ChaseAction(NPCFoe TargetType, float MoveInput = 1) : IAction<NPCBehaviourController>
{
    public void DoAction(NPCBehaviourController runner)
    {
        var body = runner.Controller;
        body.ForwardInputWithoutAim = MoveInput;
        body.SetMovementPoint(TargetType == NPCFoe.Player
            ? runner.Services.Player.GetPlayerPosition()
            : (runner.Find(TargetType).Transform ?? body.Transform).Position);
    }
}
