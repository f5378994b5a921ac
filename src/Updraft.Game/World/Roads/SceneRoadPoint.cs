namespace Updraft.Game.World.Roads;

/// <summary>
/// A road point as an object in a scene, for laying a graph out by hand. Links are left to whoever bakes the graph.
/// </summary>
public sealed class SceneRoadPoint : Component
{
    public bool Spawner { get; set; } = true;
    public float SpeedLimit { get; set; } = RoadPoint.DefaultSpeedLimit;
    public float ReachRadius { get; set; } = 1;
    public bool Parking { get; set; } = true;
    public bool IsGuard { get; set; }
    public List<string> NPCsTypes { get; set; } = [];
    public List<SceneRoadPoint> LinkedPoint { get; set; } = [];

    /// <summary>Whether it belongs to the car graph.</summary>
    public bool IsVehical { get; set; }

    public void CreateRoadPoint(out RoadPoint roadPoint) => roadPoint = new RoadPoint
    {
        Point = Transform.Position,
        Rotation = Transform.Rotation,
        Spawner = Spawner,
        SpeedLimit = SpeedLimit,
        ReachRadius = ReachRadius,
        Parking = Parking,
        IsGuard = IsGuard,
        NPCsTypes = [.. NPCsTypes],
    };

    public void SetupFromRoadPoint(RoadPoint? roadPoint)
    {
        if (roadPoint is null)
            return;

        Transform.Position = roadPoint.Point;
        Transform.Rotation = roadPoint.Rotation;
        Spawner = roadPoint.Spawner;
        SpeedLimit = roadPoint.SpeedLimit;
        ReachRadius = roadPoint.ReachRadius;
        Parking = roadPoint.Parking;
        IsGuard = roadPoint.IsGuard;
        NPCsTypes = [.. roadPoint.NPCsTypes];
        LinkedPoint = [];
    }
}
