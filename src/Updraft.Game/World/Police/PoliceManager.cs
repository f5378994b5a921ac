/*
 * Turns reported crimes into points, and points into stars through the curve in Settings.
 * PlayerCreateCriminal moves the search to the crime and adds the points. While points remain,
 * OnFrame wipes the record on death or escape, wears it down below the first star, or leads the
 * chase through PoliceUnits and GhostPatrols. All of them share the search's centre and deadline,
 * which SearchAround sets together. PostResolved must run before any of this, since it builds the
 * units, the ghosts and the patrol table.
 */
using System.Diagnostics.CodeAnalysis;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Vitals;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.World.Police;

/// <summary>Keeps the player's criminal record, and runs the search until they die, pay or get away.</summary>
[Singleton]
[PostResolveDependency(typeof(ISectorManager))]
public sealed class PoliceManager : EventPublisher<PoliceEvent, PoliceEventParametrs>, IPoliceManager, IPostResolved
{
    const int Seed = 666;

    /// <summary>
    /// Ordered by level, because ChangeCriminalPoints looks up the counter at index stars - 1.
    /// </summary>
    static readonly TrackingId[] StarCounters =
        [TrackingId.PoliceStar1, TrackingId.PoliceStar2, TrackingId.PoliceStar3, TrackingId.PoliceStar4, TrackingId.PoliceStar5];

    [Inject] readonly VessorContext context = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly IBattlefieldManager battlefieldManager = null!;
    [Inject] readonly IGameplayTrackingManager trackingManager = null!;
    [Inject] readonly ICommonGameView gameView = null!;
    [Inject] readonly IPolicemanHolder[] policemansHolders = null!;

    static readonly RunRandom Draws = new(Seed);
    /// <summary>
    /// GhostPatrols gets this same generator, so an extra draw here shifts the ghosts' later draws
    /// too, and the other way round.
    /// </summary>
    readonly Random random = Draws.Value;
    PoliceUnits units = null!;
    GhostPatrols ghosts = null!;
    Patrols[] patrolsByStars = [];

    int currentCriminalPoints;
    bool isFreezeCriminalPoints;
    float zeroStarsCriminalPointDecreaseTimer;
    Vector3 searchCriminalPosition;
    bool playerInSearchRadius;

    /// <summary>
    /// In the past from the start, so a record counts as escaped unless SearchAround has set a
    /// deadline or the player stands inside the circle. The job times below start the same way,
    /// which makes each job due at its first check.
    /// </summary>
    float resetCriminalTime = float.MinValue;
    float nextSearchTime = float.MinValue;
    float nextCopsActivationTime = float.MinValue;
    float nextSpawnGhostCopsTime = float.MinValue;
    float nextDrawCirclesTime = float.MinValue;

    public required PoliceSettings Settings { get; init; }

    public void PostResolved()
    {
        units = new PoliceUnits(policemansHolders, Settings);
        ghosts = new GhostPatrols(context, Settings, units, random);
        // One entry for each level from zero to the maximum, so a star count serves directly as
        // the index. Loading them all here makes a missing zero row fail at startup rather than in
        // play.
        patrolsByStars = [.. Enumerable.Range(0, MaxCriminalStars() + 1).Select(LoadPatrols)];
        Events.SubscribeOnSceneUnload(loadSceneManager);
    }

    /// <summary>
    /// Rounds down, so a star counts only once it is reached in full. On the default curve 450
    /// points evaluate to 2.25, which is 2 stars.
    /// </summary>
    public int CurrentCriminalStars() => (int)MathF.Floor(Settings.CriminalCurve.Evaluate(currentCriminalPoints));

    public int MaxCriminalStars() => (int)Settings.CriminalCurve.Keys[^1].Value;

    public int CurrentCriminalPoints() => currentCriminalPoints;

    public int MaxCriminalPoints() => (int)Settings.CriminalCurve.EndTime;

    public Vector3 SearchCriminalPosition() => searchCriminalPosition;

    public bool PlayerInSearchRadius() =>
        Vector3.Distance(playerManager.GetPlayerPosition(), searchCriminalPosition) < Settings.SearchPlayerRadius;

    public void PlayerCreateCriminal(Criminal criminalType, int injuredID, Vector3 positionCriminal)
    {
        // The search moves before the points are added, because OnFrame would otherwise test the
        // new record against the old circle and an expired deadline, and wipe it.
        var crime = FindCrime(criminalType);
        if (crime.CriminalPoints >= 1)
            SearchAround(positionCriminal);

        if (!units.IsPoliceman(injuredID))
            ChangeCriminalPoints(crime.CriminalPoints * (units.IsAnyNear(positionCriminal) ? crime.NearPolicemanMultiplier : 1));
        else if (CurrentCriminalStars() > 0)
            ChangeCriminalPoints(crime.CriminalPoints * crime.PolicemanMultiplier);
        else
            ChangeCriminalPoints((int)Settings.CriminalCurve.Keys[1].Time - currentCriminalPoints + 1);
    }

    public void ChangeCriminalPoints(int amount)
    {
        if (isFreezeCriminalPoints)
            return;

        var starsBefore = CurrentCriminalStars();
        if (starsBefore > 0)
            gameView.TogglePoliceBribeButton(true);

        // The clamp keeps the sum within the curve, so stars cannot pass the last entry of
        // patrolsByStars.
        currentCriminalPoints = Math.Clamp(currentCriminalPoints + amount, 0, MaxCriminalPoints());
        var stars = CurrentCriminalStars();
        if (stars == starsBefore)
            return;

        AnnounceStars();
        // There is no counter for zero stars, and the upper check covers a curve that goes beyond
        // five.
        if (stars > 0 && stars <= StarCounters.Length)
            trackingManager.TrackEvent(StarCounters[stars - 1]);
    }

    public void ResetCriminalPoints()
    {
        (currentCriminalPoints, zeroStarsCriminalPointDecreaseTimer) = (0, 0);
        // Raised after the points are zeroed, so listeners read zero stars, and raised even if
        // there were none before.
        AnnounceStars();
        gameView.TogglePoliceBribeButton(false);
    }

    public void ToggleFreezeCriminalPoints(bool status)
    {
        if (status)
            ResetCriminalPoints();
        isFreezeCriminalPoints = status;
    }

    public bool NeedSpawnPoliceCar([NotNullWhen(true)] out CarForSpawn? carForSpawn)
    {
        carForSpawn = DrawPatrols(share: 1) is { } patrols ? random.Pick(patrols.Cars) : null;
        return carForSpawn is not null;
    }

    public bool NeedSpawnPolicePedestrian(out string pedestrianId)
    {
        pedestrianId = DrawPatrols(Settings.OnFootShare) is { } patrols ? random.Pick(patrols.Officers) : "";
        return pedestrianId.Length > 0;
    }

    protected override void OnFrame()
    {
        if (currentCriminalPoints <= 0)
            return;

        var stars = CurrentCriminalStars();
        // Death is tested first, and then HasEscaped does not run, so neither the search nor its
        // event changes in that frame.
        if (playerManager.GetPlayerHP() <= 0 || HasEscaped())
        {
            ResetCriminalPoints();
            ghosts.Clear();
        }
        else if (stars == 0)
        {
            Forgive();
        }
        else
        {
            // Drops any part of a point forgiven so far, so the next spell below the first star
            // starts counting afresh.
            zeroStarsCriminalPointDecreaseTimer = 0;
            Hunt(stars);
        }
    }

    /// <summary>Tells whether a periodic job's time has come, and books its next.</summary>
    static bool IsDue(ref float nextTime, float period)
    {
        if (Clock.Now <= nextTime)
            return false;

        // Counts from now and not from the missed time, so a late job runs once instead of
        // catching up. With a period of 0.5, a check at 10.3 books 10.8.
        nextTime = Clock.Now + period;
        return true;
    }

    bool HasEscaped()
    {
        var isInside = PlayerInSearchRadius();
        // Compared with the last frame's answer, so the event goes out only on crossing the edge.
        if (isInside != playerInSearchRadius)
            Events.RaiseEvent<PolicePlayerInSearchRadiusEvent>(new(CurrentStars: 0, isInside));

        playerInSearchRadius = isInside;
        // Keeps the centre but restarts the countdown, so only an unbroken stay outside for the
        // whole delay lets the player escape.
        if (isInside)
            SearchAround(searchCriminalPosition);
        return Clock.Now > resetCriminalTime;
    }

    void Forgive()
    {
        // Gathers fractions until a whole point is due. At the default speed of 0.2 that takes
        // five seconds a point. A frame forgives one point at most, and the excess is dropped.
        zeroStarsCriminalPointDecreaseTimer += Clock.Delta * Settings.ZeroStarsCriminalPointDecreaseSpeed;
        if (zeroStarsCriminalPointDecreaseTimer >= 1)
            (currentCriminalPoints, zeroStarsCriminalPointDecreaseTimer) = (currentCriminalPoints - 1, 0);
    }

    void Hunt(int stars)
    {
        var (playerID, position) = (playerManager.GetPlayerID(), playerManager.GetPlayerPosition());
        // The time is booked even when no chaser is near, so sight is tested once per delay and
        // not in every frame.
        if (IsDue(ref nextSearchTime, Settings.UpdateSearchDelay) && units.IsChaserNear(position))
            SearchAround(position);
        // Here room is tested first, so a full chase books no time, and a place that opens later
        // can be filled at once if the delay has passed.
        if (units.HasRoomInChase && IsDue(ref nextCopsActivationTime, Settings.SendCopsActivationDelay))
            units.ActivateNext(searchCriminalPosition);
        if (ghosts.HasRoom && IsDue(ref nextSpawnGhostCopsTime, Settings.SpawnGhostCopsDelay))
            ghosts.Spawn();
        if (IsDue(ref nextDrawCirclesTime, Settings.CirclesDrawDelay))
        {
            mapManager.SetMapIconCircle(playerID, searchCriminalPosition, Settings.SearchPlayerRadius, Settings.SearchPlayerColor);
            units.DrawCircles(mapManager);
        }

        ghosts.Move();
        battlefieldManager.RegisterSource(
            playerID, BfSourceType.PlayerPoliceAttention, position, Settings.BattlefieldRangeCurve.Evaluate(stars));
    }

    void SearchAround(Vector3 position)
    {
        searchCriminalPosition = position;
        resetCriminalTime = Clock.Now + Settings.ResetCriminalPointsDelay;
    }

    void AnnounceStars() => Events.RaiseEvent<PoliceStarsChangeEvent>(new(CurrentCriminalStars(), PlayerInSearchRadius: false));

    CriminalAction FindCrime(Criminal type)
    {
        // The first matching row wins. Without one the default has zero points, so the search
        // stays where it is.
        foreach (var action in Settings.CriminalActions)
        {
            if (action.CriminalType == type)
                return action;
        }
        return default;
    }

    /// <summary>The patrols of the present level, if chance has it that police should appear.</summary>
    Patrols? DrawPatrols(float share)
    {
        var stars = CurrentCriminalStars();
        // Each call uses up one draw. With a chance of 0.4 and a share of 0.5 the limit is 0.2, so
        // a draw of 0.15 brings police and 0.7 does not.
        return Settings.CopSpawnByStarsPercentage.Evaluate(stars) * share < random.NextDouble() ? null : patrolsByStars[stars];
    }

    Patrols LoadPatrols(int stars)
    {
        // Takes the nearest row at or below the level, so the list may have gaps. With rows for 0,
        // 2 and 4, three stars use the row for 2.
        var row = Settings.CopSpawnSetInfoList.Where(set => set.Stars <= stars).MaxBy(set => set.Stars)
            ?? throw new InvalidOperationException("Cop spawn set for zero stars did not set");
        return new Patrols(
            databaseManager.GetInfo<TrafficSpawnSet>(row.TrafficSpawnListId).SpawnCars,
            databaseManager.GetInfo<PedestrianSpawnSet>(row.PedestrianSpawnListId).SpawnNPC);
    }

    sealed record Patrols(CarForSpawn[] Cars, string[] Officers);
}
