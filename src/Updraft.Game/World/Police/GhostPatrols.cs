/*
 * Simulates police cars outside the active sectors as plain positions that run from road point to
 * road point, without a real car. Spawn puts one at a road point in an inactive sector; Move
 * advances them, marks them on the map and swaps those found in an active sector for smart cars.
 * The spawn points are grouped by sector once, on first use. Spawn does not check HasRoom itself,
 * so that is left to the caller.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Police;

/// <summary>The cars that cruise the rest of the city during a search, and become real when their sector comes alive.</summary>
sealed class GhostPatrols(VessorContext context, PoliceSettings settings, PoliceUnits units, Random random)
{
    /// <summary>In metres.</summary>
    const float ReachDistance = 0.5f;

    const int LargestCrew = 2;

    readonly ISectorManager sectors = context.GetBean<ISectorManager>();
    readonly IRoadManager roads = context.GetBean<IRoadManager>();
    readonly ISmartCarManager smartCars = context.GetBean<ISmartCarManager>();
    readonly IMapManager map = context.GetBean<IMapManager>();
    readonly IRuntimeGeneratorID idGenerator = context.GetBean<IRuntimeGeneratorID>();

    readonly List<GhostPoliceCar> ghosts = [];
    readonly List<int> activeSectors = [];

    public bool HasRoom => ghosts.Count < settings.MaxGhostCops;

    (int Sector, RoadPoint[] Points)[] SpawnPointsBySector => field ??=
    [
        .. Enumerable.Range(0, roads.GetCountRoadPoints(RoadMapType.CAR)).Select(PointAt)
            .Where(point => point is { Spawner: true, Parking: false })
            .GroupBy(point => sectors.GetSector(point.Point), (sector, points) => (sector, points.ToArray())),
    ];

    public void Clear() => ghosts.Clear();

    /// <summary>Tries one place out of sight, and gives up if another ghost is near it.</summary>
    public void Spawn()
    {
        sectors.GetAllActiveSectors(activeSectors);
        var candidates = Array.FindAll(SpawnPointsBySector, group => !activeSectors.Contains(group.Sector));
        if (candidates.Length == 0)
            return;

        // Draws a sector first and then a point in it, so a sector with many spawn points is not
        // favoured over one with few.
        var start = random.Pick(random.Pick(candidates).Points);
        if (ghosts.Exists(ghost => Vector3.Distance(ghost.Pos, start.Point) < settings.MinDistanceBetweenGhostSpawn))
            return;

        ghosts.Add(new GhostPoliceCar(idGenerator.GetUniqueID(), random.Pick(settings.PoliceVehicleName), DrawCrew())
        {
            Pos = start.Point,
            Rot = start.Rotation,
            NextRoadPoint = start.LinkedPointIndexes is [var first, ..] ? PointAt(first) : null,
        });
    }

    /// <summary>
    /// Drive moves by one frame's time, so this has to be called once a frame to keep the set
    /// speed.
    /// </summary>
    public void Move()
    {
        for (var i = ghosts.Count - 1; i >= 0; i--)
        {
            var ghost = ghosts[i];
            if (sectors.IsInActiveSector(ghost.Pos))
            {
                // The ghost goes even when the chase is full; then no car takes its place.
                ghosts.RemoveAt(i);
                if (units.HasRoomInChase)
                    smartCars.SpawnSmartCar(ghost.CarName, ghost.NpcNames, ghost.Pos, ghost.Rot);
                continue;
            }

            map.SetMapIcon(ghost.ID, MapIconType.PoliceCar, ghost.Pos, ghost.Rot);
            map.SetMapIconCircle(ghost.ID, ghost.Pos, settings.NearCopsRadius, settings.SearchPlayerColor);
            if (ghost.NextRoadPoint is { } next)
                Drive(ghost, next);
        }
    }

    void Drive(GhostPoliceCar ghost, RoadPoint next)
    {
        ghost.Rot = Rotations.Look(next.Point - ghost.Pos);
        ghost.Pos = Vectors.MoveTowards(ghost.Pos, next.Point, settings.MoveSpeedGhost * Clock.Delta);
        // Within half a metre counts as arrived. The next point is drawn from the links; with
        // none, the ghost stands still but keeps its map icon until its sector comes alive.
        if (Vector3.Distance(ghost.Pos, next.Point) < ReachDistance)
            ghost.NextRoadPoint = next.LinkedPointIndexes.Count > 0 ? PointAt(random.Pick(next.LinkedPointIndexes)) : null;
    }

    /// <summary>
    /// One or two names, each drawn on its own, so both may be the same.
    /// </summary>
    string[] DrawCrew() => [.. Enumerable.Range(0, random.Range(1, LargestCrew + 1)).Select(_ => random.Pick(settings.PoliceNPCName))];

    RoadPoint PointAt(int index) => roads.GetRoadPoint(index, RoadMapType.CAR)!;
}
