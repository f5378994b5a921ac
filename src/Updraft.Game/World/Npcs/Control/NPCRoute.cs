namespace Updraft.Game.World.Npcs.Control;

/// <summary>The point that one person is heading for, and the corners of the path that leads there.</summary>
public sealed class NPCRoute(NPCPathRequests pathRequests, Func<Vector3> position)
{
    // In metres.
    const float StopDistance = 1.5f;
    const float DistanceForNextWaypoint = 1;
    const float PathActualRange = 2;

    const float PathLifeTime = 5;

    readonly List<Vector3> waypoints = [];
    Vector3? movementPoint;
    Vector3? lastPointForPath;
    int waypointIndex;
    float? pathTime;

    public Vector3 Position => position();

    /// <summary>True from the last bend of one path until the next path comes.</summary>
    public bool LastWaypointReached { get; private set; }

    public bool IsFollowingPath => waypoints.Count > 0;

    public bool HasArrived => lastPointForPath is { } end && Vector3.Distance(Position, end) <= StopDistance;

    /// <summary>A point near the one that the present path was planned for keeps that path.</summary>
    public void HeadFor(Vector3 point)
    {
        movementPoint = point;
        if (lastPointForPath is { } planned && Vector3.Distance(point, planned) <= PathActualRange)
            return;

        lastPointForPath = point;
        pathRequests.Request(this, point);
    }

    /// <summary>Forgets the path altogether, so that setting off again for the same point does not lead through walls.</summary>
    public void Stop()
    {
        movementPoint = lastPointForPath = null;
        waypoints.Clear();
        pathRequests.Cancel(this);
    }

    /// <summary>The first corner is where the person stands.</summary>
    public void PathCalculated(IReadOnlyList<Vector3> corners)
    {
        waypoints.Clear();
        waypoints.AddRange(corners);
        waypointIndex = corners.Count > 1 ? 1 : 0;
        pathTime = Clock.Now;
        LastWaypointReached = false;
    }

    /// <summary>The point to steer to in this frame, if any. After the last bend it is the movement point itself.</summary>
    public Vector3? Advance()
    {
        if (!IsFollowingPath || movementPoint is not { } goal)
            return movementPoint;

        var corner = waypoints[waypointIndex];
        if (Vector3.Distance(Position, corner) < DistanceForNextWaypoint && ++waypointIndex >= waypoints.Count - 1)
        {
            waypoints.Clear();
            LastWaypointReached = true;
        }

        if (Clock.Now - pathTime >= PathLifeTime)
        {
            pathTime = null;
            pathRequests.Request(this, goal);
        }

        return corner;
    }
}
