using Updraft.Game.Core.Utilities;

namespace Updraft.Game.World.Traffic;

/// <summary>How dense the traffic is, what it looks out for and how patient it is. In metres and seconds.</summary>
public sealed record TrafficSettings
{
    public required Template SimpleCarPresenterTemplate { get; init; }
    public required Template PhysicsCarPresenterTemplate { get; init; }

    /// <summary>What makes a spawn point taken, within the radius.</summary>
    public required LayerMask CheckSpawnLayer { get; init; }

    public float CheckSpawnCollisionRadius { get; init; } = 5;

    /// <summary>What cars slow down and stop for.</summary>
    public required LayerMask CheckCollisionLayer { get; init; }

    /// <summary>Among those, what holds cars up only for a while, as the bars of red lights.</summary>
    public required LayerMask SignalLayer { get; init; }

    public int MaxMovedCarCount { get; init; } = 25;

    /// <summary>Spawn points tried for one car, before giving up until the next cycle.</summary>
    public int MaxTrySpawnCount { get; init; } = 5;

    /// <summary>How far from the player cars appear.</summary>
    public RangedFloat SpawnCarRange { get; init; } = new(30, 150);

    public float MinDistanceBetweenCarSpawn { get; init; } = 15;

    public RangedFloat AfterStopWaitingTime { get; init; } = new(1, 4);

    /// <summary>
    /// The metres to the right of a car's lane at which the lane of the traffic that comes the other way runs: negative where
    /// traffic keeps right. A car that turns to that side at a junction crosses that lane.
    /// </summary>
    public float OncomingLaneOffset { get; init; } = -3.8f;

    /// <summary>
    /// The metres of the oncoming lane ahead of a car, from and to, that it watches before it turns across that lane. Nearer
    /// than that, what comes along it has passed where their ways cross.
    /// </summary>
    public RangedFloat OncomingLaneWatched { get; init; } = new(6, 60);

    /// <summary>How long a driver stands behind what may never move before he goes round it.</summary>
    public float HeldUpPatience { get; init; } = 10;

    public RangedFloat AfterBumpWaitingTime { get; init; } = new(2, 5);

    // A car that was knocked no further than this, and turned by no more degrees, goes on its way.
    public float ThresholdDistanceRestoreMove { get; init; } = 1;
    public float ThresholdAngleRestoreMove { get; init; } = 1;

    /// <summary>Health that parked cars beyond the limit lose each second; at 0 they stay.</summary>
    public float ExcessCarDps { get; init; }
}
