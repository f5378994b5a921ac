namespace Updraft.Game.Vehicles.Autopilot;

/// <summary>The points that an autopilot drives through, and how far it has come.</summary>
public sealed class WayPointRoute
{
    const float ReachDistance = 3;

    // A point that stays within this many metres for so many seconds counts too, so that a car never circles it for ever.
    const float LazyReachDistance = 10;
    const float LazyWayPointCheckTime = 3;

    readonly List<Vector3> wayPoints = [];
    int next;
    float lazyDistanceTimer;

    /// <summary>Set by the first step that finds no point left.</summary>
    public bool IsFinished { get; private set; }

    public bool HasPointsLeft => next < wayPoints.Count;

    /// <summary>The last point stays the target once it has been reached.</summary>
    public Vector3 Target => wayPoints[Math.Min(next, wayPoints.Count - 1)];

    public void Set(IReadOnlyList<Vector3>? points)
    {
        wayPoints.Clear();
        if (points is not null)
            wayPoints.AddRange(points);
        next = 0;
        lazyDistanceTimer = 0;
        IsFinished = false;
    }

    /// <summary>One physics step, in which one point at most is ticked off.</summary>
    public void Advance(Vector3 position)
    {
        if (!HasPointsLeft)
        {
            IsFinished = true;
            return;
        }

        var distance = Vector3.Distance(position, Target);
        lazyDistanceTimer = distance < LazyReachDistance ? lazyDistanceTimer + Clock.Step : 0;
        if (distance >= ReachDistance && lazyDistanceTimer <= LazyWayPointCheckTime)
            return;

        lazyDistanceTimer = 0;
        next++;
    }
}
