namespace Updraft.Content.City.Plan;

/// <summary>One arm of a junction, as the traffic lights see it. <paramref name="Phase"/> is when its cars may go.</summary>
public sealed record Approach(Vector2 Junction, Vector2 Arm, int Phase)
{
    /// <summary>From the centre line to the signal pole.</summary>
    public const float PoleOffset = Street.HalfWidth + 0.6f;

    /// <summary>The middle of the incoming lane at its stop line, facing as the cars do.</summary>
    public Place StopLine => At(Street.JunctionReach, Street.LaneOffset);

    /// <summary>The foot of the signal pole, on the kerb to the right of the stop line, facing the waiting cars.</summary>
    public Place SignalPole => At(Street.JunctionReach, PoleOffset).Turned(180);

    /// <summary>The two kerb ends of the zebra crossing over this arm, each facing the other.</summary>
    public IReadOnlyList<Place> CrossingEnds =>
        [At(Street.WalkOffset, Street.HalfWidth).Turned(-90), At(Street.WalkOffset, -Street.HalfWidth).Turned(90)];

    Place At(float back, float right) => Place.OnGround(Junction + Arm * back - Arm.Right() * right, (-Arm).Heading());
}
