/*
 * Waits for the first load of a mission outside the tutorial, which creates the actor times, the
 * counters and the periodic tasks. From then on OnPhysicsStep drives everything: it sends
 * milestones that are due, books whole seconds to the total and to the current actor's track, and
 * runs the periodic store and status report. Other code feeds in the actor, the position and
 * counted events, and can send reports that carry the total play time.
 */
using Updraft.Game.App.Analytics;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Player.Actors;
using static Updraft.Game.App.Analytics.AnalyticsEventType;

namespace Updraft.Game.App.Tracking;

/// <summary>
/// Counts play time in physics steps, so that pauses do not count, and reports its milestones. It starts with the first mission
/// that is not the tutorial.
/// </summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager), typeof(IPreferenceManager))]
public sealed class GameplayTrackingManager : Component, IGameplayTrackingManager, ITimedAnalyticManager, IPostResolved
{
    const int OneMinute = 60;
    const int OneHour = 3600;
    const float FirstCheckDelay = 20;
    const float StorePeriod = 20;
    const float StatusPeriod = 180;
    const string TimeParamName = "time";

    static readonly (AnalyticsEventType Event, int Cutoff)[] Milestones =
    [
        (TimeInGame1m, OneMinute), (TimeInGame2m, 2 * OneMinute), (TimeInGame3m, 3 * OneMinute), (TimeInGame5m, 5 * OneMinute),
        (TimeInGame10m, 10 * OneMinute), (TimeInGame15m, 15 * OneMinute), (TimeInGame30m, 30 * OneMinute), (TimeInGame1h, OneHour),
        (TimeInGame2h, 2 * OneHour), (TimeInGame8h, 8 * OneHour), (TimeInGame24h, 24 * OneHour), (TimeInGame48h, 48 * OneHour),
    ];

    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IGameModeManager gameModeManager = null!;
    [Inject] readonly IAnalyticsManager analyticsManager = null!;

    /// <summary>
    /// Null until tracking starts, and so also the started flag behind IsStarted. Nothing sets it
    /// back, so counting goes on in later scenes of any type.
    /// </summary>
    ActorTimes? actorTimes;
    TrackingEntityProcessor? counters;
    SlowUpdateProc[] ticks = [];
    int totalPlayTime;
    /// <summary>
    /// Index of the first milestone not yet passed. It relies on Milestones being sorted by rising
    /// cutoff.
    /// </summary>
    int nextMilestone;
    float gameplayStartTimer = FirstCheckDelay;
    float oneSecondTimer = 1;
    /// <summary>
    /// Not saved, so the 20-second event can go out once in every run, unlike the milestones, which
    /// follow the saved total.
    /// </summary>
    bool event20SecSent;
    Vector3 lastPlayerPosition;

    bool IsStarted => actorTimes is not null;

    /// <summary>
    /// Returns null with a warning before tracking starts. Callers use it with a null check, so an
    /// event counted too early is dropped, not kept for later.
    /// </summary>
    TrackingEntityProcessor? Counters
    {
        get
        {
            if (counters is null)
                Log.Warning("Trying to use not inited TrackingEntityProcessor");
            return counters;
        }
    }

    /// <summary>
    /// Loads the total now and not at the start of tracking, because SendEvent can be called
    /// earlier and saves the total: an unloaded 0 would overwrite the stored play time.
    /// </summary>
    public void PostResolved()
    {
        loadSceneManager.AddListener<LoadSceneEvent>(OnSceneLoad, EventContextType.Global);
        totalPlayTime = preferenceManager.LoadValue(AnalyticsKeysContainer.TotalPlayTimeKey, 0);
    }

    /// <summary>
    /// An actor reported before tracking starts is forgotten, and seconds have no track until the
    /// next call.
    /// </summary>
    public void ActiveActor(IPlayerActor actor) => actorTimes?.SetCurrentActor(actor);

    public void PlayerPosition(Vector3 position) => lastPlayerPosition = position;

    public void TrackEvent(TrackingId id, int eventCount = 1) => Counters?.Increment(id, eventCount);

    public void SendEvent(AnalyticsEventType type, string eventValue = "")
    {
        preferenceManager.SaveValue(AnalyticsKeysContainer.TotalPlayTimeKey, totalPlayTime);
        analyticsManager.SendEventParams(type, eventValue, PlayTimeParameters());
    }

    /// <summary>Reports one group of counters, since the last report or over all runs, if any of them has counted something.</summary>
    public void SendTrackingEvent(AnalyticsEventType eventType, TrackingType type, bool isTotal)
    {
        var parameters = PlayTimeParameters();
        Counters?.Fill(parameters, type, isTotal);
        // The play time is already one entry, so only a count above 1 means that Fill added a
        // counter.
        if (parameters.Count > 1)
            analyticsManager.SendEventParams(eventType, parameters);
    }

    /// <summary>Saves the counts over all runs, and starts those for the next report from nothing.</summary>
    public void SaveAndRenew() => Counters?.SaveAndRenew();

    protected override void OnPhysicsStep()
    {
        if (!IsStarted)
            return;

        SendDueMilestones();
        // Adding 1 keeps the remainder where a reset would lose it: a timer at -0.01 becomes 0.99,
        // so the total does not drift behind the physics clock.
        if (oneSecondTimer < 0)
        {
            oneSecondTimer++;
            totalPlayTime++;
            actorTimes!.AddSecond();
        }

        foreach (var tick in ticks)
            tick.ProceedOnFixedUpdate();

        gameplayStartTimer -= Clock.Step;
        oneSecondTimer -= Clock.Step;
    }

    void OnSceneLoad(SceneEventParametrs loaded)
    {
        if (IsStarted || loaded.SceneContainer.SceneType != SceneType.Mission
            || gameModeManager.CurrentGameMode() == GameModeType.Tutorial)
            return;

        // From this line on IsStarted is true, so later mission loads do not rebuild the tracks or
        // restart the counters.
        actorTimes = new ActorTimes(preferenceManager);
        counters = new TrackingEntityProcessor(preferenceManager);
        ticks = [new(Store, StorePeriod), new(SendStatus, StatusPeriod)];

        // A milestone that the total has reached already counts as passed.
        nextMilestone = Milestones.Count(milestone => milestone.Cutoff <= totalPlayTime);
    }

    void SendDueMilestones()
    {
        // Sends at most one milestone per step, and only once the total is past the cutoff: the
        // one at 60 goes out when the total is 61. Storing straight after keeps a restart from
        // falling back below the cutoff and sending it again.
        if (nextMilestone < Milestones.Length && Milestones[nextMilestone].Cutoff < totalPlayTime)
        {
            analyticsManager.SendEvent(Milestones[nextMilestone++].Event);
            Store();
        }

        if (gameplayStartTimer < 0 && !event20SecSent)
        {
            event20SecSent = true;
            analyticsManager.SendEvent(TimeInGame20s);
        }
    }

    /// <summary>
    /// Builds a new dictionary on each call, so callers can add their own entries to it.
    /// </summary>
    Dictionary<string, object> PlayTimeParameters() => new() { [TimeParamName] = totalPlayTime };

    /// <summary>
    /// Leaves the event counters out; those are saved by SaveAndRenew.
    /// </summary>
    void Store()
    {
        preferenceManager.SaveValue(AnalyticsKeysContainer.TotalPlayTimeKey, totalPlayTime);
        actorTimes!.Store();
    }

    /// <summary>
    /// Sends the position in whole units, which is the origin until PlayerPosition has been called,
    /// and one entry for each actor track, including those still at 0.
    /// </summary>
    void SendStatus()
    {
        Store();
        var parameters = PlayTimeParameters();
        parameters["posX"] = MathF.Round(lastPlayerPosition.X);
        parameters["posZ"] = MathF.Round(lastPlayerPosition.Z);
        foreach (var track in actorTimes!.Tracks)
            parameters[track.ActorParam] = track.Time;

        analyticsManager.SendEventParams(GamePlayStatus, parameters);
    }
}
