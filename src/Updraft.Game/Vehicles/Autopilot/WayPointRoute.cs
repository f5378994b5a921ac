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

    /// <summary>Where the car was when it set out on this way.</summary>
    Vector3? start;

    /// <summary>Set by the first step that finds no point left.</summary>
    public bool IsFinished { get; private set; }

    public bool HasPointsLeft => next < wayPoints.Count;

    /// <summary>The last point stays the target once it has been reached.</summary>
    public Vector3 Target => wayPoints[Math.Min(next, wayPoints.Count - 1)];

    /// <summary>The metres from the leg that the car drives to a place, to the right of it when above 0.</summary>
    public float Sideways(Vector3 position)
    {
        var (leg, offset) = ((Target - LegStart).Flat(), (position - LegStart).Flat());
        var length = leg.Length();
        return length == 0 ? 0 : (offset.X * leg.Z - offset.Z * leg.X) / length;
    }

    /// <summary>
    /// The place on the way so many metres on from where a place comes level with the leg to the target. A car that steers
    /// for it follows the way between points that lie far apart, and one beside its way comes back to it within a few car
    /// lengths, where one that steers straight for the next point would run on beside its way up to that point.
    /// </summary>
    public Vector3 AimPoint(Vector3 position, float ahead)
    {
        var at = LevelOnLeg(position);
        for (var point = Math.Min(next, wayPoints.Count - 1); ; point++)
        {
            var stretch = Vector3.Distance(at, wayPoints[point]);
            if (stretch > ahead)
                return Vectors.Lerp(at, wayPoints[point], ahead / stretch);
            if (point == wayPoints.Count - 1)
                return wayPoints[point];

            (ahead, at) = (ahead - stretch, wayPoints[point]);
        }
    }

    /// <summary>The metres still to be driven from a place: to the target, and on through the points after it.</summary>
    public float DistanceLeft(Vector3 position)
    {
        if (!HasPointsLeft)
            return 0;

        var distance = Vector3.Distance(position, Target);
        for (var point = next + 1; point < wayPoints.Count; point++)
            distance += Vector3.Distance(wayPoints[point - 1], wayPoints[point]);
        return distance;
    }

    /// <summary>
    /// The fastest that a car here may go, up to its cruising speed, so that it can still slow down in time for each bend
    /// ahead. The first bend is measured from the point last reached, or at the start from the car.
    /// </summary>
    public float SpeedForBends(Vector3 position, float cruise)
    {
        var reach = Cornering.BrakingDistance(cruise);
        var (limit, from) = (cruise, next > 0 ? wayPoints[next - 1] : position);
        var distance = Vector3.Distance(position, Target);
        for (var corner = Math.Min(next, wayPoints.Count - 1); corner + 1 < wayPoints.Count; corner++)
        {
            var (radius, leadIn) = Cornering.Bend(from, wayPoints[corner], wayPoints[corner + 1]);
            if (distance - leadIn >= reach)
                break;

            limit = MathF.Min(limit, Cornering.SpeedBefore(radius, distance - leadIn));
            from = wayPoints[corner];
            distance += Vector3.Distance(from, wayPoints[corner + 1]);
        }
        return limit;
    }

    public void Set(IReadOnlyList<Vector3>? points)
    {
        wayPoints.Clear();
        if (points is not null)
            wayPoints.AddRange(points);
        next = 0;
        lazyDistanceTimer = 0;
        start = null;
        IsFinished = false;
    }

    /// <summary>One physics step, in which one point at most is ticked off: one that it has come near or gone past.</summary>
    public void Advance(Vector3 position)
    {
        if (!HasPointsLeft)
        {
            IsFinished = true;
            return;
        }

        start ??= position;
        var distance = Vector3.Distance(position, Target);
        lazyDistanceTimer = distance < LazyReachDistance ? lazyDistanceTimer + Clock.Step : 0;
        if (distance >= ReachDistance && lazyDistanceTimer <= LazyWayPointCheckTime && !HasPassed(position))
            return;

        lazyDistanceTimer = 0;
        next++;
    }

    /// <summary>The place on the leg to the target that a place is level with, at neither end beyond the leg.</summary>
    Vector3 LevelOnLeg(Vector3 position)
    {
        var leg = Target - LegStart;
        var length = leg.Flat().LengthSquared();
        return length == 0
            ? Target
            : LegStart + leg * Scalar.Clamp(Vector3.Dot((position - LegStart).Flat(), leg.Flat()) / length, 0, 1);
    }

    /// <summary>The point last reached, or at the start the car's place when it set out.</summary>
    Vector3 LegStart => next > 0 ? wayPoints[next - 1] : start ?? Target;

    /// <summary>
    /// Whether a place lies beyond the target, seen along the leg to it. A car that passes a point wide of it has left it
    /// behind all the same, and would only circle back to it.
    /// </summary>
    bool HasPassed(Vector3 position)
    {
        var leg = (Target - LegStart).Flat();
        return leg != Vector3.Zero && Vector3.Dot((position - Target).Flat(), leg) > 0;
    }
}
