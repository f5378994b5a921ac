namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>A task that marks its own place in the street and on the HUD, and waits for something to happen there.</summary>
public abstract class PointTask : AbstractTask
{
    SceneObject? reachPointObject;

    public required Template ReachPointTemplate { get; init; }

    /// <summary>In metres.</summary>
    public float RadiusPointDetect { get; init; } = 1;

    protected override void SetUpTask()
    {
        References.Checks.ReachPoint = Transform.Position;
        reachPointObject = References.PoolManager.GetFromPool(ReachPointTemplate, Transform.Position, Transform.Rotation);
    }

    protected override void TearDownTask()
    {
        if (reachPointObject is not null)
            References.PoolManager.ReturnToPool(reachPointObject);
        reachPointObject = null;
        References.Checks.ReachPoint = null;
    }
}
