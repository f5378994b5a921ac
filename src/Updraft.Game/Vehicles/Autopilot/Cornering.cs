namespace Updraft.Game.Vehicles.Autopilot;

/// <summary>
/// How fast a car may take a bend between two straights of its way, and how soon it must slow down for it. A car that comes
/// into a bend too fast runs wide of its lane. Speeds are in metres per second, and distances in metres.
/// </summary>
public static class Cornering
{
    /// <summary>The sideways pull, in m/s², at which a car still holds its line through a bend.</summary>
    const float SideGrip = 2.5f;

    /// <summary>The slowing, in m/s², with which a car comes down to the speed of a bend ahead.</summary>
    const float Braking = 3;

    /// <summary>Shorter straights lead nowhere, and turn the car not at all.</summary>
    const float ShortestStraight = 0.01f;

    /// <summary>
    /// The bend at <paramref name="corner"/>: the radius of the arc that leaves the straight from <paramref name="from"/> and
    /// joins the one to <paramref name="to"/>, each half way along the shorter of them, and the metres before the corner at
    /// which it begins. Straight on, the radius is infinite.
    /// </summary>
    public static (float Radius, float LeadIn) Bend(Vector3 from, Vector3 corner, Vector3 to)
    {
        var (before, after) = ((corner - from).Flat(), (to - corner).Flat());
        var shorter = MathF.Min(before.Length(), after.Length());
        var halfTurn = Vectors.Angle(before, after) / 2 * Scalar.DegreesToRadians;
        if (shorter < ShortestStraight || halfTurn <= 0)
            return (float.PositiveInfinity, 0);

        var leadIn = shorter / 2;
        return (leadIn / MathF.Tan(halfTurn), leadIn);
    }

    /// <summary>The fastest that a car may go at some distance before a bend, so that it can still slow down for it.</summary>
    public static float SpeedBefore(float radius, float distance) =>
        MathF.Sqrt(SideGrip * radius + 2 * Braking * MathF.Max(distance, 0));

    /// <summary>The distance in which a car comes to a stop, and beyond which no bend holds it back.</summary>
    public static float BrakingDistance(float speed) => speed * speed / (2 * Braking);
}
