using Updraft.Engine.Animation;
using Updraft.Game.Core.Utilities;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Game.World.Pedestrians;

/// <summary>How thick the crowd is, where it appears and how it walks. Lengths are in metres.</summary>
public sealed record PedestrianSettings
{
    public required Template<DummyNPCPresenter> PresenterTemplate { get; init; }
    public required AnimatorController PedestrianAnimator { get; init; }

    public required LayerMask GroundLayerMask { get; init; }
    public required LayerMask ObstacleLayerMask { get; init; }

    /// <summary>What a walker slides along, and neither enters nor shoves.</summary>
    public LayerMask ShoulderLayerMask { get; init; }

    /// <summary>The bars of red lights, at which walkers wait instead of stepping round.</summary>
    public LayerMask SignalLayerMask { get; init; }

    /// <summary>The vehicles that walkers get out of the way of.</summary>
    public LayerMask VehicleLayerMask { get; init; }

    /// <summary>What must not be within <see cref="CheckSpawnCollisionRadius"/> of a spawn point.</summary>
    public required LayerMask CheckSpawnLayer { get; init; }

    public float CheckSpawnCollisionRadius { get; init; } = 2;

    /// <summary>How far from the player people appear.</summary>
    public RangedFloat SpawnNPCRange { get; init; } = new(30, 150);

    /// <summary>The same for walkers out of the camera's sight, who can be nearer and are not needed so far out.</summary>
    public RangedFloat OffScreenSpawnRange { get; init; } = new(30, 150);

    /// <summary>A walker who strays so far beyond where walkers appear makes room for a nearer one.</summary>
    public float StrayMargin { get; init; } = float.PositiveInfinity;

    /// <summary>The seconds from one newcomer, and one removal, to the next.</summary>
    public float CyclePeriod { get; init; } = 1;

    public float MinDistanceBetweenNPCSpawn { get; init; } = 15;

    /// <summary>The points that are tried for one newcomer.</summary>
    public int MaxTrySpawnCount { get; init; } = 5;

    public int MaxPedestrianCount { get; init; } = 25;
    public int MaxGuardsCount { get; init; } = 10;

    public float MoveSpeed { get; init; } = 2;

    /// <summary>
    /// The range of each walker's own pace, as a factor of the speed at which the animator plays a pedestrian's moves. A
    /// walker keeps the one drawn for him, so that two who set off together soon part, and none keeps step with another.
    /// </summary>
    public RangedFloat Pace { get; init; } = new(1, 1);

    /// <summary>The pedestrian animator's float that scales the playback of its moves; see <see cref="Pace"/>.</summary>
    public const string PaceParameter = "Pace";

    /// <summary>Whether the animation carries a walker, at the speed of its own stride.</summary>
    public bool UsesRootMotion { get; init; }
}
