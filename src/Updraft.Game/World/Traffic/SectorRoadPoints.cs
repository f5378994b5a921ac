/*
 * Reads the whole car graph once, in the constructor, and groups its points by sector into three
 * lookups, so that later queries need neither the road service nor the sector service. The lane
 * and bay lookups hold only spawner points, split by whether they are for parking.
 */
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Traffic;

/// <summary>The points of the car graph, filed by sector and by what may appear on them.</summary>
public sealed class SectorRoadPoints
{
    readonly Dictionary<int, RoadPoint[]> all;
    readonly Dictionary<int, RoadPoint[]> lanes;
    readonly Dictionary<int, RoadPoint[]> bays;

    public SectorRoadPoints(IRoadManager roads, ISectorManager sectors)
    {
        var count = roads.GetCountRoadPoints(RoadMapType.CAR);
        RoadPoint[] points = [.. Enumerable.Range(0, count).Select(index => roads.GetRoadPoint(index, RoadMapType.CAR)!)];
        all = Filed(_ => true);
        lanes = Filed(point => point is { Spawner: true, Parking: false });
        bays = Filed(point => point is { Spawner: true, Parking: true });

        Dictionary<int, RoadPoint[]> Filed(Func<RoadPoint, bool> belongs) => points.Where(belongs)
            .GroupBy(point => sectors.GetSector(point.Point)).ToDictionary(group => group.Key, group => group.ToArray());
    }

    /// <summary>The sectors that have any road in them.</summary>
    public IEnumerable<int> Sectors => all.Keys;

    /// <summary>
    /// A sector without points gives an empty array rather than null. Otherwise the stored array
    /// itself is returned, so callers must not change it.
    /// </summary>
    public RoadPoint[] AllIn(int sector) => all.GetValueOrDefault(sector, []);

    public RoadPoint[] SpawnPointsIn(int sector, bool parking) => (parking ? bays : lanes).GetValueOrDefault(sector, []);
}
