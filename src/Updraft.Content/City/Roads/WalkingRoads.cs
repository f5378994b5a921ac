using Updraft.Content.City.Plan;
using Updraft.Game.World.Roads;

namespace Updraft.Content.City.Roads;

/// <summary>The graph that people walk: pavements, crossings and footpaths, with a lane each way, and the guards' posts.</summary>
public static class WalkingRoads
{
    const float PointSpacing = 18;

    /// <summary>A footpath that ends within so many metres of a pavement's walking line joins it.</summary>
    const float JoinDistance = 12;

    public static RoadMap Build()
    {
        var roads = new RoadMapBuilder();
        var pavements = CityPlan.Lanes.Select(PavementBeside).Concat(CityPlan.Junctions.Select(Around)).ToList();
        foreach (var route in pavements)
            AddRoute(roads, route);

        var pavementLegs = pavements.SelectMany(pavement => pavement.Legs()).ToList();
        foreach (var path in Footpaths.All)
        {
            AddRoute(roads,
                [path.Points[0], .. path.Points.Legs().SelectMany(leg => Flat.Along(leg.From, leg.To, PointSpacing)[1..])]);
            JoinPavement(roads, path.Points[0], pavementLegs);
            JoinPavement(roads, path.Points[^1], pavementLegs);
        }

        var lanes = WalkingLanes.Split(roads.Map);
        foreach (var post in GuardPosts.All)
            lanes.Add(Guarding(post));
        return lanes;
    }

    static Vector2[] PavementBeside(Street lane) => Flat.Along(
        lane.At(Street.WalkOffset, Street.WalkOffset), lane.At(lane.Length - Street.WalkOffset, Street.WalkOffset), PointSpacing);

    /// <summary>The square through a junction's corners. Each side is a crossing, or pavement where no street leaves.</summary>
    static Vector2[] Around(Junction junction)
    {
        var corners = Plot.Around(junction.Center, 2 * Street.WalkOffset, 2 * Street.WalkOffset).Corners;
        return [.. corners, corners[0]];
    }

    static void JoinPavement(RoadMapBuilder roads, Vector2 end, List<(Vector2 From, Vector2 To)> pavementLegs)
    {
        var (from, to) = pavementLegs.MinBy(leg => Flat.DistanceToSegment(end, leg.From, leg.To));
        var meeting = Flat.NearestOnSegment(end, from, to);
        if (Vector2.Distance(end, meeting) > JoinDistance)
            return;

        var next = Vector2.Distance(meeting, from) < Vector2.Distance(meeting, to) ? from : to;
        AddRoute(roads, Vector2.Distance(meeting, next) < 1 ? [end, next] : [end, meeting, next]);
    }

    static void AddRoute(RoadMapBuilder roads, Vector2[] route)
    {
        foreach (var point in route)
            roads.Add(new RoadPoint { Point = CityPlan.OnGround(point), Parking = false });
        roads.Chain(route);
        roads.Chain([.. Enumerable.Reverse(route)]);
    }

    /// <summary>A post has no links, or its guard would tread on the spot.</summary>
    static RoadPoint Guarding(GuardPost post) => new()
    {
        Point = post.Place.Position,
        Rotation = post.Place.Rotation,
        Parking = false,
        IsGuard = true,
        NPCsTypes = [.. post.NpcIds],
    };
}
