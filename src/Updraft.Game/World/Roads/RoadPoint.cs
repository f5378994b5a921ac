namespace Updraft.Game.World.Roads;

/// <summary>A node of a road graph. It is known everywhere by its index in its <see cref="RoadMap"/>.</summary>
public sealed class RoadPoint
{
    public const float DefaultSpeedLimit = 10;

    /// <summary>Whether cars, walkers or guards may appear here.</summary>
    public bool Spawner { get; init; } = true;

    /// <summary>Cars that appear here are parked, and a car that passes takes any of the links at random.</summary>
    public bool Parking { get; init; } = true;

    public Vector3 Point { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>The most that a car heading here may drive, in metres per second.</summary>
    public float SpeedLimit { get; init; } = DefaultSpeedLimit;

    /// <summary>How near a walker must come, in metres.</summary>
    public float ReachRadius { get; init; } = 1;

    /// <summary>A guard's post rather than a point to walk through.</summary>
    public bool IsGuard { get; init; }

    /// <summary>The kinds of people who may stand at a guard's post.</summary>
    public List<string> NPCsTypes { get; init; } = [];

    /// <summary>The points that may follow this one. A car keeps its lane by taking the first.</summary>
    public List<int> LinkedPointIndexes { get; init; } = [];
}
