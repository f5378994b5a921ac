/*
 * Indexes the pedestrian road points marked as spawners by sector and by guard or walker, then
 * uses that index to fill the crowd near the player. ProcessUpdate counts down to the next cycle,
 * refreshes the active sectors, and tries random points in them until one passes the tests of
 * distance, neighbours and obstacles. Whether a point is in view, and whether there was fighting
 * lately, decide which distance range holds for walkers, both for appearing and for straying. Each
 * cycle adds at most one person and ends by removing at most one.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Utilities;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Roads;

namespace Updraft.Game.World.Pedestrians;

/// <summary>
/// Keeps the crowd round the player. In each cycle it adds a guard or else a walker, and removes one person who was left behind.
/// </summary>
sealed class PedestrianSpawner
{
    const int Seed = 1002;

    /// <summary>For so many seconds after any violence nobody appears close by, or newcomers would feed a fight for ever.</summary>
    const float UnrestTime = 15;

    readonly NPCServices services;
    readonly IRoadManager roadManager;
    readonly IDistrictManager districtManager;
    readonly PedestrianSettings settings;
    readonly Crowd crowd;
    /// <summary>
    /// Grouping leaves no empty arrays: a sector without points of a kind has no entry, so a random
    /// index into a found array is always valid.
    /// </summary>
    readonly Dictionary<(int Sector, bool IsGuard), RoadPoint[]> spawnPoints;
    readonly List<int> activeSectors = [];
    static readonly RunRandom Draws = new(Seed);
    readonly Random random = Draws.Value;
    /// <summary>
    /// Starts at zero, so the first update runs a cycle at once.
    /// </summary>
    float timeToNextCycle;
    float calmAgainAt;

    public PedestrianSpawner(
        NPCServices services, IRoadManager roadManager, IDistrictManager districtManager, PedestrianSettings settings, Crowd crowd)
    {
        (this.services, this.roadManager, this.districtManager) = (services, roadManager, districtManager);
        (this.settings, this.crowd) = (settings, crowd);
        spawnPoints = Enumerable.Range(0, roadManager.GetCountRoadPoints(RoadMapType.Pedestrian))
            .Select(PointAt)
            .Where(point => point.Spawner)
            .GroupBy(point => (services.Sectors.GetSector(point.Point), point.IsGuard))
            .ToDictionary(group => group.Key, group => group.ToArray());
    }

    public void ProcessUpdate()
    {
        timeToNextCycle -= Clock.Delta;
        if (timeToNextCycle > 0)
            return;

        // Set afresh instead of added to, so a long frame brings one cycle and not several: with a
        // period of 1, a frame of 3 seconds still adds one person at most.
        timeToNextCycle = settings.CyclePeriod;
        services.Sectors.GetAllActiveSectors(activeSectors);
        if (services.Battlefields.GetBattlefieldsCount() > 0)
            calmAgainAt = Clock.Now + UnrestTime;

        // Those who have left the crowd still count, or a long fight would draw in more people than the pools can lend.
        var roomForWalkers = settings.MaxPedestrianCount - services.People.Count;
        // Guards in the crowd do not use up the walkers' room. With the default limits and 5
        // people in the manager, up to 20 walkers and 10 guards may be about; with 25 there, the
        // room is 0 and neither kind is added.
        if (roomForWalkers > 0 && FindPlace(isGuard: true, settings.MaxGuardsCount) is { } post)
            Spawn(post.NPCsTypes[random.Range(0, post.NPCsTypes.Count)], post);
        else if (FindPlace(isGuard: false, roomForWalkers) is { } start)
            Spawn(ChooseWalker(start), start);
        RemoveOneLeftBehind();
    }

    /// <summary>
    /// The off-screen range needs both a point out of view and calm. A battle last seen at 100
    /// seconds keeps the ordinary range in force everywhere until 115.
    /// </summary>
    RangedFloat WalkerRangeAt(Vector3 point) =>
        PlayerView.MayShow(point) || Clock.Now < calmAgainAt ? settings.SpawnNPCRange : settings.OffScreenSpawnRange;

    /// <summary>
    /// The default margin is infinite, so nobody strays until a finite one is set.
    /// </summary>
    bool HasStrayed(Vector3 walker) => DistanceToPlayer(walker) > WalkerRangeAt(walker).MaxValue + settings.StrayMargin;

    float DistanceToPlayer(Vector3 point) => Vector3.Distance(services.Player.GetPlayerPosition(), point);

    RoadPoint PointAt(int index) => roadManager.GetRoadPoint(index, RoadMapType.Pedestrian)!;

    RoadPoint? FindPlace(bool isGuard, int maxCount)
    {
        // An empty sector list must be caught here, as there would be nothing to draw from below.
        if (activeSectors.Count == 0 || Count(isGuard) >= maxCount)
            return null;

        for (var attempt = 0; attempt < settings.MaxTrySpawnCount; attempt++)
        {
            // The sector is drawn before the point, so one with few points gets as many tries as
            // one with many. A sector that has none of this kind uses up a try.
            var sector = activeSectors[random.Range(0, activeSectors.Count)];
            if (spawnPoints.TryGetValue((sector, isGuard), out var points)
                && points[random.Range(0, points.Length)] is var point && IsAvailable(point))
            {
                return point;
            }
        }

        return null;
    }

    int Count(bool isGuard)
    {
        var count = 0;
        foreach (var pedestrian in crowd.Members)
            count += pedestrian.IsGuard == isGuard ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Guards are held to the ordinary range and may stand close to others. The physics query comes
    /// last, so it runs only for points that pass the cheaper tests.
    /// </summary>
    bool IsAvailable(RoadPoint point) =>
        (point.IsGuard ? settings.SpawnNPCRange : WalkerRangeAt(point.Point)).InRange(DistanceToPlayer(point.Point))
        && (point.IsGuard || !IsAnybodyNear(point.Point))
        && !Overlap.AnyInSphere(point.Point, settings.CheckSpawnCollisionRadius, settings.CheckSpawnLayer, Triggers.Ignore);

    bool IsAnybodyNear(Vector3 point)
    {
        foreach (var pedestrian in crowd.Members)
        {
            if (Vector3.Distance(pedestrian.Position, point) < settings.MinDistanceBetweenNPCSpawn)
                return true;
        }

        return false;
    }

    string ChooseWalker(RoadPoint start) => services.Police.NeedSpawnPolicePedestrian(out var officer)
        ? officer
        : districtManager.GetPedestrianForSector(services.Sectors.GetSector(start.Point));

    void Spawn(string npcName, RoadPoint point)
    {
        // Faces the first linked point, flattened so that a slope does not tilt the figure; a
        // point without links supplies its own rotation.
        var facing = point.LinkedPointIndexes is [var next, ..]
            ? Rotations.Look((PointAt(next).Point - point.Point).Flat())
            : point.Rotation;
        crowd.Add(npcName, new Pose(point.Point, facing), point.IsGuard).Controller.NextRoadPoint = point;
    }

    /// <summary>Somebody who may be seen fades away first.</summary>
    void RemoveOneLeftBehind()
    {
        foreach (var pedestrian in crowd.Members)
        {
            // Once set, leaving is not taken back, even if the player returns. In view, with the
            // default period of 1 second and a fade of 1.2, somebody marked now is still faintly
            // visible at the next cycle and can go at the one after.
            pedestrian.Fade.IsLeaving |= IsLeftBehind(pedestrian);
            if (pedestrian.Fade.IsGone || (pedestrian.Fade.IsLeaving && !PlayerView.MayShow(pedestrian.Position)))
            {
                crowd.Remove(pedestrian);
                // Stops at once, as the list being looped over has just changed; those further on
                // are judged in a later cycle.
                return;
            }
        }
    }

    /// <summary>
    /// A guard goes only when the sector is no longer active, however far off the player is.
    /// </summary>
    bool IsLeftBehind(PedestrianContainer pedestrian) =>
        !services.Sectors.IsInActiveSector(pedestrian.Position) || (!pedestrian.IsGuard && HasStrayed(pedestrian.Position));
}
