using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether there is a clear line of fire. It is taken from the muzzle, so a firearm must have been drawn.</summary>
public sealed record TargetInVisionDecision(VisionTarget TargetType) : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner)
    {
        if (TargetType == VisionTarget.ShootTarget)
            return runner.Controller.IsShootTargetInVision();

        var enemy = runner.Find(NPCFoe.ClosestEnemy);
        return runner.Controller.IsTargetInVision(enemy.Transform, enemy.ShootOffset);
    }
}

/// <summary>Whom a person looks for: the one aimed at, or the closest enemy.</summary>
public enum VisionTarget
{
    ShootTarget = 0,
    BestTarget = 1,
}
