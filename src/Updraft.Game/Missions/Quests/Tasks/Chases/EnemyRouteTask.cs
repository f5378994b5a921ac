namespace Updraft.Game.Missions.Quests.Tasks.Chases;

/// <summary>A task whose enemy car drives a set route. The player must not leave a vehicle meanwhile.</summary>
public abstract class EnemyRouteTask : EnemyCarTask
{
    /// <summary>The last is the end of the route.</summary>
    public required IReadOnlyList<Vector3> WayPoints { get; init; }

    /// <summary>In metres.</summary>
    public float ReachLastPointDistance { get; init; } = 3;

    /// <summary>None once the car is no longer being driven.</summary>
    protected float? DistanceToLastPoint =>
        References.SmartCarManager.GetDistance(References.Vehicles.EnemyCarID, WayPoints[^1], out float distance) ? distance : null;

    public override void PlayerGetOutVehicleQuestAction(Vector3 pos) => FailQuest();

    protected override void SetUpTask()
    {
        References.Vehicles.QuestWayPoints = WayPoints;
        base.SetUpTask();
    }
}
