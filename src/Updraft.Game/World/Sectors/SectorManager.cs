/*
 * Recomputes the active sectors in timed passes that the physics step drives through
 * sectorUpdateProc. A pass measures how fast the centre moves, sets the delay to the next pass
 * from that, and gathers a new set when the centre has changed sector, a transform is tracked or
 * an update is forced. The new set is compared with the old one in both directions, the two events
 * go out, and only then does it replace the old. PostResolved must run before the first physics
 * step, since it creates the timer and the first set.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.World.Sectors;

/// <summary>
/// Keeps the sectors around the camera's target active, with those around any tracked transform and, at speed, a block
/// ahead, and announces every change.
/// </summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager), typeof(ICameraManager), typeof(ICurrentActorProcessor))]
public sealed class SectorManager : EventPublisher<SectorEvent, SectorEventParametrs>, ISectorManager, IPostResolved
{
    // Metres per second.
    const float VelocityEpsilon = 0.1f;
    const float ExtraSectorsAtVelocity = 15;

    /// <summary>The share of the motion along an axis from which the look-ahead block shifts along it.</summary>
    const float LookAheadThreshold = 0.3f;

    const float FirstPeriod = 1;

    readonly List<Transform> additionalTrackedTransforms = [];
    readonly List<int> activeSectorsList = [];
    readonly List<int> updatedActiveSectorsList = [];
    /// <summary>
    /// Backs the list inside changedSectors, so refilling it changes what an event shows. Nothing
    /// may keep other data here while an event is being raised.
    /// </summary>
    readonly List<int> cachedList = [];

    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;

    SlowUpdateProc sectorUpdateProc = null!;
    SectorEventParametrs changedSectors;
    int centerActiveSector;
    Vector3 dynamicCenterVelocity;
    Vector3 dynamicWorldCenterOld;
    bool forceUpdateSectors;

    public int SectorLineCount { get; init; } = 10;

    public float SectorSize { get; init; } = 100;

    /// <summary>Seconds between passes while the centre is at rest.</summary>
    public float SectorUpdateTime { get; init; } = 2;

    /// <summary>How much each metre per second adds to the rate of passes.</summary>
    public float SectorUpdateTimeSpeedFactor { get; init; } = 0.2f;

    SectorGrid Grid => new(Transform.Position, SectorLineCount, SectorSize);

    public void PostResolved()
    {
        // AsReadOnly gives a live view of cachedList, not a copy, so this one value serves both
        // kinds of event for good.
        changedSectors = new SectorEventParametrs(cachedList.AsReadOnly());
        sectorUpdateProc = new SlowUpdateProc(SectorStatusUpdate, FirstPeriod);
        // The order matters: the centre decides the sector, and the sector decides the first
        // block. That block is filled in without an event, so a service that starts later has to
        // ask for it with GetAllActiveSectors.
        dynamicWorldCenterOld = GetDynamicWorldCenter();
        centerActiveSector = Grid.NearestSector(dynamicWorldCenterOld);
        GetAroundSectors(centerActiveSector, activeSectorsList);
        Events.SubscribeOnSceneUnload(loadSceneManager);
    }

    /// <summary>
    /// Contains comes first because GetSector throws outside the grid. On a far edge GetSector
    /// gives -1, which is never in the active list, so the answer there is false.
    /// </summary>
    public bool IsInActiveSector(Vector3 position) => Grid.Contains(position) && activeSectorsList.Contains(GetSector(position));

    public int GetSector(Vector3 position) => Grid.SectorAt(position);

    public int GetSectorCount() => Grid.Count;

    public void GetAroundSectors(int centerSector, List<int> sectors) => Grid.AddBlock(centerSector, sectors);

    public void GetAllActiveSectors(List<int> sectors)
    {
        sectors.Clear();
        sectors.AddRange(activeSectorsList);
    }

    /// <summary>While the camera follows nothing, the centre stays where it last was.</summary>
    public Vector3 GetDynamicWorldCenter() => cameraManager.GetFollowTarget()?.Position ?? dynamicWorldCenterOld;

    public float DistanceBetweenSectors(int first, int second) => Grid.Distance(first, second);

    public Vector3 GetSectorCenter(int sector) => Grid.CenterOf(sector);

    public void AddAdditionalTrackTransform(Transform transform) => additionalTrackedTransforms.Add(transform);

    public void RemoveAdditionalTrackTransform(Transform transform)
    {
        additionalTrackedTransforms.Remove(transform);
        // Once the last tracked transform is gone and the centre stays in its sector, nothing else
        // would start a new gathering, and the sectors around the removed transform would stay
        // active.
        forceUpdateSectors = true;
    }

    protected override void OnPhysicsStep() => sectorUpdateProc.ProceedOnFixedUpdate();

    void SectorStatusUpdate()
    {
        var center = GetDynamicWorldCenter();
        // Needs the centre of the previous pass, so dynamicWorldCenterOld is replaced only at the
        // end of this method. It also has to precede GatherSectors, which reads the velocity set
        // here.
        UpdateSlowUpdateCooldown(center);

        var sector = Grid.NearestSector(center);
        // A tracked transform can change sector while the centre stays in its own, so every pass
        // gathers while there is one.
        if (sector != centerActiveSector || additionalTrackedTransforms.Count > 0 || forceUpdateSectors)
        {
            (centerActiveSector, forceUpdateSectors) = (sector, false);
            GatherSectors();
            // Both comparisons need the old set intact, so it is overwritten only after the second
            // event.
            Announce<SectorDeactivateEvent>(activeSectorsList, except: updatedActiveSectorsList);
            Announce<SectorActivateEvent>(updatedActiveSectorsList, except: activeSectorsList);
            activeSectorsList.Clear();
            activeSectorsList.AddRange(updatedActiveSectorsList);
        }

        dynamicWorldCenterOld = center;
    }

    void UpdateSlowUpdateCooldown(Vector3 center)
    {
        var velocity = (center - dynamicWorldCenterOld).Flat() / sectorUpdateProc.DeltaTime;
        dynamicCenterVelocity = velocity.Length() < VelocityEpsilon ? Vector3.Zero : velocity;
        // With the default values, a centre at rest is checked every 2 seconds, and one moving at
        // 20 metres per second every 2 / (20 * 0.2 + 1) = 0.4 seconds.
        sectorUpdateProc.UpdateTime = SectorUpdateTime / (dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor + 1);
    }

    void GatherSectors()
    {
        updatedActiveSectorsList.Clear();
        GetAroundSectors(centerActiveSector, updatedActiveSectorsList);
        if (dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity)
            GetAroundSectors(SectorAhead(), updatedActiveSectorsList);
        foreach (var tracked in additionalTrackedTransforms)
            GetAroundSectors(Grid.NearestSector(tracked.Position), updatedActiveSectorsList);
    }

    int SectorAhead()
    {
        // Each axis moves by one sector or not at all. A direction of (0.96, 0.28) shifts along x
        // only, and a diagonal of (0.71, 0.71) along both. From sector 37 of a ten-line grid these
        // lead to 38 and 48.
        static int Shift(float share) => MathF.Abs(share) > LookAheadThreshold ? (int)Scalar.Sign(share) : 0;

        var direction = dynamicCenterVelocity.Normalized();
        var (x, z) = Grid.GetSectorCoords(centerActiveSector);
        return Grid.SectorByCoords(x + Shift(direction.X), z + Shift(direction.Z));
    }

    void Announce<TEvent>(List<int> sectors, List<int> except) where TEvent : SectorEvent
    {
        cachedList.Clear();
        foreach (var sector in sectors)
        {
            if (!except.Contains(sector))
                cachedList.Add(sector);
        }

        // Raised even when the list came out empty, so listeners must cope with an event that
        // names no sectors.
        Events.RaiseEvent<TEvent>(changedSectors);
    }
}
