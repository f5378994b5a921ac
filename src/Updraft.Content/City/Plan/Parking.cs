namespace Updraft.Content.City.Plan;

/// <summary>The kerbside parking places, which face with the traffic.</summary>
public static class Parking
{
    public const float BayLength = 7;
    const int BaysPerLane = 4;

    /// <summary>Cars wait in every other bay, which leaves each room to pull out.</summary>
    public static readonly IReadOnlyList<Place> Places = [.. CityPlan.Lanes.SelectMany(Beside)];

    /// <summary>How far along the lane each line between two bays lies.</summary>
    public static IEnumerable<float> BayLines(Street lane) =>
        Enumerable.Range(0, lane.IsBridge ? 0 : BaysPerLane + 1)
            .Select(line => lane.Length / 2 + (line - BaysPerLane / 2f) * BayLength);

    public static IEnumerable<Place> Beside(Street lane) =>
        BayLines(lane).SkipLast(1).Where((_, bay) => bay % 2 == 0)
            .Select(line => Place.OnGround(lane.At(line + BayLength / 2, Street.ParkingOffset), lane.Direction.Heading()));
}
