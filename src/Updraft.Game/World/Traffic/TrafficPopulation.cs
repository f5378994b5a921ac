using Updraft.Game.Core.Utilities;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Traffic;

/// <summary>
/// The endless cycle that keeps the active sectors filled with cars. It tries one spawn point a frame, and adds and removes
/// one car a cycle at most, so that no frame pays for much.
/// </summary>
public sealed class TrafficPopulation(
    ITrafficFleet fleet, TrafficSettings settings, ISectorManager sectors, SectorRoadPoints points, Random random)
{
    /// <summary>Seconds between two cycles.</summary>
    const float Pause = 0.2f;

    readonly List<int> activeSectors = [];

    public IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            sectors.GetAllActiveSectors(activeSectors);
            yield return Wait.Frame;

            var hasSpawned = false;
            for (var tries = 0; !hasSpawned && WantsCar(parking: true, tries); tries++)
            {
                hasSpawned = TrySpawn(parking: true);
                yield return Wait.Frame;
            }
            for (var tries = 0; !hasSpawned && WantsCar(parking: false, tries); tries++)
            {
                hasSpawned = TrySpawn(parking: false);
                yield return Wait.Frame;
            }

            fleet.Thin();
            yield return Wait.Seconds(Pause);
        }
    }

    public RoadPoint? GetRandomRoadPointInactiveSector()
    {
        int[] inactive = [.. points.Sectors.Except(activeSectors)];
        return inactive.Length > 0 ? random.Pick(points.AllIn(random.Pick(inactive))) : null;
    }

    public void GetActiveParkingRoadPoints(List<RoadPoint> found)
    {
        foreach (var sector in activeSectors)
            found.AddRange(points.SpawnPointsIn(sector, parking: true));
    }

    bool WantsCar(bool parking, int tries) => tries < settings.MaxTrySpawnCount && activeSectors.Count > 0 && fleet.HasRoom(parking);

    bool TrySpawn(bool parking)
    {
        var sector = random.Pick(activeSectors);
        var candidates = points.SpawnPointsIn(sector, parking);
        return candidates.Length > 0 && fleet.TrySpawn(random.Pick(candidates), sector);
    }
}
