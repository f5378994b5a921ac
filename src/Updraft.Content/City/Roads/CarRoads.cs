using Updraft.Content.City.Plan;
using Updraft.Game.World.Roads;

namespace Updraft.Content.City.Roads;

/// <summary>The graph that traffic drives: a lane each way in every street, turns through the junctions, and parking.</summary>
public static class CarRoads
{
    const float PointSpacing = 14;
    const float PullOutDistance = 4;

    // Metres per second.
    const float StreetSpeed = 12;
    const float BridgeSpeed = 16;
    const float JunctionSpeed = 8;
    const float TurnSpeed = 5;

    static readonly float[] TurnSamples = [0.3f, 0.5f, 0.7f];

    public static RoadMap Build()
    {
        var roads = new RoadMapBuilder();
        foreach (var lane in CityPlan.Lanes)
            AddLane(roads, lane);
        foreach (var junction in CityPlan.Junctions)
            AddWaysThrough(roads, junction);
        foreach (var lane in CityPlan.Lanes)
            AddParking(roads, lane);
        return roads.Map;
    }

    static Vector2[] PointsOf(Street lane) => Flat.Along(lane.LaneStart, lane.LaneEnd, PointSpacing);

    static void AddLane(RoadMapBuilder roads, Street lane)
    {
        var points = PointsOf(lane);
        float speed = lane.IsBridge ? BridgeSpeed : StreetSpeed;
        foreach (var point in points)
        {
            // A car that appeared at a junction could stand in the way of those with a green light.
            bool isAtJunction = point == points[0] || point == points[^1];
            roads.Add(Driving(point, lane.Direction, isAtJunction ? JunctionSpeed : speed, spawner: !isAtJunction));
        }

        roads.Chain(points);
    }

    static void AddWaysThrough(RoadMapBuilder roads, Junction junction)
    {
        foreach (var travel in junction.Arms.Select(arm => -arm))
        {
            foreach (var exit in junction.Exits(travel))
            {
                var start = junction.Center - travel * Street.JunctionReach + travel.Right() * Street.LaneOffset;
                var end = junction.Center + exit * Street.JunctionReach + exit.Right() * Street.LaneOffset;
                Vector2[] curve = exit == travel ? [] : Turn(start, junction.Center, travel, exit, end);
                foreach (var (point, share) in curve.Zip(TurnSamples))
                    roads.Add(Driving(point, Vector2.Lerp(travel, exit, share), TurnSpeed, spawner: false));
                roads.Chain([start, .. curve, end]);
            }
        }
    }

    /// <summary>A parked car faces its first link, so that lies straight ahead; from there the way joins the lane.</summary>
    static void AddParking(RoadMapBuilder roads, Street lane)
    {
        foreach (var place in Parking.Beside(lane))
        {
            var bay = place.Position.OnPlan();
            var ahead = bay + lane.Direction * PullOutDistance;
            roads.Add(new RoadPoint { Point = place.Position, Rotation = place.Rotation, SpeedLimit = TurnSpeed });
            roads.Add(Driving(ahead, lane.Direction, TurnSpeed, spawner: false));
            roads.Chain(bay, ahead, PointsOf(lane).First(point => Vector2.Dot(point - ahead, lane.Direction) > PullOutDistance));
        }
    }

    /// <summary>
    /// The points that a car turns through at a junction, from the end of its lane to the start of the next one, bending
    /// round where the two lanes would meet. A straight line between the two would run over the kerb of a right turn.
    /// </summary>
    public static Vector2[] Turn(Vector2 start, Vector2 center, Vector2 travel, Vector2 exit, Vector2 end)
    {
        var bend = center + (travel.Right() + exit.Right()) * Street.LaneOffset;
        return [.. TurnSamples.Select(share => Curve(start, bend, end, share))];
    }

    static Vector2 Curve(Vector2 start, Vector2 bend, Vector2 end, float share) =>
        Vector2.Lerp(Vector2.Lerp(start, bend, share), Vector2.Lerp(bend, end, share), share);

    static RoadPoint Driving(Vector2 point, Vector2 direction, float speedLimit, bool spawner) => new()
    {
        Point = point.AtHeight(Levels.Street),
        Rotation = Rotations.Yaw(direction.Heading()),
        SpeedLimit = speedLimit,
        Spawner = spawner,
        Parking = false,
    };
}
