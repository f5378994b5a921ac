using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether the target aimed at can be seen, in which case it is fired at too.</summary>
public sealed record VisionCheckAndShootDecision : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner)
    {
        var isSeen = runner.Controller.IsShootTargetInVision();
        if (isSeen)
            runner.Controller.ShootInTarget();
        return isSeen;
    }
}
