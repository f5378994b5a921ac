using Updraft.Content.City.Plan;
using Updraft.Content.City.Roads;

namespace Updraft.Content.Quests.Scripting;

/// <summary>A drive along the lanes, by the shortest way through the streets nearest to some places.</summary>
public sealed class Route
{
    /// <summary>
    /// The metres from its end within which a car has come to the end of its route. A car that parks there may stop short.
    /// </summary>
    public const float EndReach = 8;

    /// <summary>Metres between the car that drives the route and the one that waits to follow it.</summary>
    const float HeadStart = 16;

    /// <summary>The share of the next lane's direction that must point to the right of this one's for a right turn.</summary>
    const float RightTurn = 0.5f;

    public Route(params Place[] stops)
    {
        var street = StreetAt(stops[0]);
        var lanes = new[] { street, street.Reversed }.Select(lane => Through(lane, stops[1..])).MinBy(way => way.Count)!;
        var (first, last) = (lanes[0], lanes[^1]);
        Start = On(first, first.Length / 2);
        Behind = On(first, first.Length / 2 - HeadStart);
        End = On(last, last.Length / 2);
        var corners = lanes.Legs().SelectMany(turn => (Vector2[])[turn.From.LaneEnd, .. Bend(turn.From, turn.To), turn.To.LaneStart]);
        Points = [.. corners.Select(CityPlan.OnGround), End.Position];
    }

    public Place Start { get; }

    /// <summary>Where a pursuer waits.</summary>
    public Place Behind { get; }

    public Place End { get; }

    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>
    /// The curve from one lane into the next on the right. A straight cut between the two lanes would run over the kerb
    /// of the corner, which a left turn passes wide of, and straight on there is no corner at all.
    /// </summary>
    static Vector2[] Bend(Street from, Street to) => Vector2.Dot(to.Direction, from.Direction.Right()) > RightTurn
        ? CarRoads.Turn(from.LaneEnd, from.To, from.Direction, to.Direction, to.LaneStart)
        : [];

    static Place On(Street lane, float along) => Place.OnGround(lane.At(along, Street.LaneOffset), lane.Direction.Heading());

    static Street StreetAt(Place place) =>
        CityPlan.Streets.MinBy(street => Flat.DistanceToSegment(place.Position.OnPlan(), street.From, street.To))!;

    static List<Street> Through(Street first, Place[] stops)
    {
        List<Street> lanes = [first];
        foreach (var stop in stops)
            lanes.AddRange(Between(lanes[^1], StreetAt(stop)));
        return lanes;
    }

    /// <summary>The lanes after one, up to and with either lane of a street. Nobody turns round in the street.</summary>
    static Street[] Between(Street from, Street to)
    {
        HashSet<Street> seen = [from];
        PriorityQueue<(Street Lane, Street[] Way), float> open = new([((from, []), 0)]);
        while (open.TryDequeue(out var reached, out float length))
        {
            if (reached.Lane == to || reached.Lane == to.Reversed)
                return reached.Way;

            var onward = CityPlan.Lanes.Where(lane => lane.From == reached.Lane.To && lane != reached.Lane.Reversed);
            foreach (var next in onward.Where(seen.Add))
                open.Enqueue((next, [.. reached.Way, next]), length + next.Length);
        }

        throw new InvalidOperationException($"No lanes lead from {from} to {to}.");
    }
}
