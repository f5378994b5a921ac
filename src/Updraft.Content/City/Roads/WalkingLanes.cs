using Updraft.Content.City.Plan;
using Updraft.Game.World.Roads;

namespace Updraft.Content.City.Roads;

/// <summary>
/// Turns two-way walks into one-way lanes. People then keep to the right and pass each other, and since a walker picks any
/// link at random, nobody is offered the way they came unless it is the only one.
/// </summary>
public static class WalkingLanes
{
    /// <summary>The metres from the middle of a walk to the middle of each lane.</summary>
    public const float Offset = 0.4f;

    /// <summary>A lane stops so many metres short of both ends of its leg, which rounds the corners.</summary>
    const float Inset = 0.6f;

    public static RoadMap Split(RoadMap walks)
    {
        var legs = (from start in Enumerable.Range(0, walks.Count)
                    from end in walks[start].LinkedPointIndexes.Distinct()
                    select (Start: start, End: end)).ToList();
        var leaving = legs.Index().ToLookup(leg => leg.Item.Start);

        // Each leg becomes two points, its entry and then its exit.
        var lanes = new RoadMap();
        foreach (var (start, end) in legs)
        {
            var (from, to) = (walks[start].Point, walks[end].Point);
            var along = (to - from).Flat().LimitedTo(3 * Inset) / 3;
            var right = Vector3.Cross(Vector3.Up, along).Normalized() * Offset;
            var onward = leaving[end].Where(next => next.Item.End != start || leaving[end].Count() == 1);

            lanes.Add(PointAt(from + along + right, isSpawner: true, [lanes.Count + 1]));
            lanes.Add(PointAt(to - along + right, isSpawner: false, [.. onward.Select(next => next.Index * 2)]));
        }

        return lanes;
    }

    static RoadPoint PointAt(Vector3 place, bool isSpawner, List<int> links) =>
        new() { Point = CityPlan.OnGround(place.OnPlan()), Spawner = isSpawner, Parking = false, LinkedPointIndexes = links };
}
