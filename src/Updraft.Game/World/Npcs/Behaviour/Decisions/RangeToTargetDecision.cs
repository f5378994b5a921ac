using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.Npcs.Behaviour.Decisions;

/// <summary>
/// Whether somebody is within, or else beyond, so many metres. Nobody counts as no distance at all, and so does a mark at the
/// world's origin, which is how nobody is written down.
/// </summary>
public sealed record RangeToTargetDecision(RangeTarget TargetType, float TargetRange, bool IsGreater, bool ExcludeYCoord = false)
    : IDecision<NPCBehaviourController>
{
    /// <summary>The squared length below which a point is the origin, that is no point at all.</summary>
    const float AbsentPoint = 1e-10f;

    public bool GetDecision(NPCBehaviourController runner)
    {
        var (mark, self) = (PositionOfTarget(runner) ?? Vector3.Zero, runner.Controller.Transform.Position);
        if (ExcludeYCoord)
            (mark, self) = (mark.Flat(), self.Flat());

        var distance = mark.LengthSquared() < AbsentPoint ? 0 : Vector3.Distance(self, mark);
        return IsGreater ? distance > TargetRange : distance <= TargetRange;
    }

    Vector3? PositionOfTarget(NPCBehaviourController runner) => TargetType switch
    {
        RangeTarget.Player => runner.Services.Player.GetPlayerPosition(),
        RangeTarget.BestTarget => runner.Find(NPCFoe.ClosestEnemy).Transform?.Position,
        RangeTarget.SelectedShootTarget => runner.Controller.ShootTarget?.Position,
        _ => null,
    };
}

/// <summary>Whose distance is measured: the player's, the closest enemy's, or that of the one aimed at.</summary>
public enum RangeTarget
{
    Player = 0,
    BestTarget = 1,
    SelectedShootTarget = 2,
}
