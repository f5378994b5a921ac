using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>Whether somebody is within, or else beyond, so many metres. Nobody counts as no distance at all.</summary>
public sealed record RangeToTargetDecision(RangeTarget TargetType, float TargetRange, bool IsGreater, bool ExcludeYCoord = false)
    : IDecision<NPCBehaviourController>
{
    public bool GetDecision(NPCBehaviourController runner)
    {
        var way = PositionOfTarget(runner) - runner.Controller.Transform.Position ?? Vector3.Zero;
        var distance = (ExcludeYCoord ? way.Flat() : way).Length();
        return IsGreater ? distance > TargetRange : distance <= TargetRange;
    }

    Vector3? PositionOfTarget(NPCBehaviourController runner) => TargetType switch
    {
        RangeTarget.Player => runner.Services.Player.GetPlayerPosition(),
        RangeTarget.BestTarget => runner.Find(NPCFoe.ClosestEnemy).Transform?.Position,
        _ => runner.Controller.ShootTarget?.Position,
    };
}

/// <summary>Whose distance is measured: the player's, the closest enemy's, or that of the one aimed at.</summary>
public enum RangeTarget
{
    Player = 0,
    BestTarget = 1,
    SelectedShootTarget = 2,
}
