using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Scripting;
using static Updraft.Content.City.Plan.Places;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestRouteTests
{
    /// <summary>The metres from a kerb within which the middle of a car on the way would put its wheels over it.</summary>
    const float KerbClearance = 1.5f;

    const float SampleSpacing = 0.25f;

    public static TheoryData<Place[]> Stops => new()
    {
        new[] { GrandHotel, Home, Barber, Diner },
        new[] { Marina, Diner, BaseGate },
        new[] { RecordShop, CornerCafe, OfficeRow },
        new[] { Barber, Marina, RecordShop, TutorialGate, Barber, Hospital },
        new[] { Docks, SouthQuay, Laundry, Lighthouse },
        new[] { Bakery, Laundry, SouthQuay, Docks },
    };

    /// <summary>A straight cut from lane to lane through a right turn runs over the corner of the pavement.</summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void AQuestCarsWayKeepsClearOfTheKerbsAtEveryTurn(Place[] stops)
    {
        var way = new Route(stops).Points.Select(point => point.OnPlan()).ToList();
        var (nearest, at) = way.Legs().SelectMany(Samples)
            .Select(point => (Clearance: CityPlan.Blocks.Min(block => Clearance(block.Kerb, point)), Point: point))
            .MinBy(sample => sample.Clearance);

        Assert.True(nearest >= KerbClearance, $"the way to keep {KerbClearance} m off the kerbs, not {nearest:0.00} m at {at}");
    }

    /// <summary>
    /// A car that laps a block on its way must not pass the end on an earlier lap: the quest would take it for there, and
    /// have it get away, or end the chase, long before its time.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void AQuestCarComesToTheEndOfItsWayOnlyAtTheEnd(Place[] stops)
    {
        var route = new Route(stops);
        var way = route.Points.Select(point => point.OnPlan()).ToList();
        var end = route.End.Position.OnPlan();
        var length = way.Legs().Sum(leg => Vector2.Distance(leg.From, leg.To));
        var reached = SamplesAlong(way).First(sample => Vector2.Distance(sample.Point, end) <= Route.EndReach);

        Assert.True(reached.Along >= length - 2 * Route.EndReach,
            $"the way to reach its end after {length:0} m, not after {reached.Along:0} m at {reached.Point}");
    }

    /// <summary>The samples of a way, each with the metres along the way to it.</summary>
    static IEnumerable<(Vector2 Point, float Along)> SamplesAlong(List<Vector2> way)
    {
        float along = 0;
        foreach (var leg in way.Legs())
        {
            foreach (var point in Samples(leg))
                yield return (point, along + Vector2.Distance(leg.From, point));
            along += Vector2.Distance(leg.From, leg.To);
        }
    }

    static IEnumerable<Vector2> Samples((Vector2 From, Vector2 To) leg)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(leg.From, leg.To) / SampleSpacing);
        return Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(leg.From, leg.To, (float)step / steps));
    }

    /// <summary>How far a point is outside a kerb, or how deep inside it when below 0.</summary>
    static float Clearance(Plot kerb, Vector2 point) => kerb.Contains(point)
        ? -MathF.Min(MathF.Min(point.X - kerb.West, kerb.East - point.X), MathF.Min(point.Y - kerb.South, kerb.North - point.Y))
        : kerb.DistanceTo(point);
}
