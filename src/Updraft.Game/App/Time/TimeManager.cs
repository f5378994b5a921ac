namespace Updraft.Game.App.Time;

/// <summary>The game's calendar clock. It notes when a synchronisation falls due, but the game itself asks no server.</summary>
[Singleton]
public class TimeManager : Component, ITimeManager, IPostResolved
{
    const float FirstSyncDelay = 1f;
    const float SyncDeltaTime = 1800f;
    const float SyncRetryDeltaTime = 60f;

    /// <summary>Seconds after which a synchronisation is no longer trusted.</summary>
    const float SyncFailDeltaTime = 2700f;

    SyncInfo? lastSyncInfo;
    float nextSyncTime = float.MaxValue;
    float nextSyncFailTime;

    /// <summary>Whether a synchronisation is due and waits for <see cref="OnSyncAnswer"/>.</summary>
    public bool RequestWasSend { get; private set; }

    public void PostResolved() => nextSyncTime = FirstSyncDelay;

    public DateTime GetCurrentDateTime() => Clock.LocalNow;

    public double GetCurrentUTCUnixMilliseconds() => (GetUtcNow() - DateTime.UnixEpoch).TotalMilliseconds;

    public bool GetServerTime() => lastSyncInfo is not null;

    public bool GetServerTime(out DateTime serverTime)
    {
        serverTime = DateTime.MinValue;
        if (lastSyncInfo is not { } sync)
            return false;

        var elapsed = (GetUtcNow() - sync.LocatDateTimeUTC).TotalSeconds;
        serverTime = sync.ServerDateTimeUTC.AddSeconds(Math.Clamp(elapsed, 0, SyncFailDeltaTime));
        return true;
    }

    /// <summary>Takes a server's UTC time, or null for a request that failed.</summary>
    public void OnSyncAnswer(DateTime? serverTime)
    {
        RequestWasSend = false;
        nextSyncTime = Clock.RealTime + (serverTime is null ? SyncRetryDeltaTime : SyncDeltaTime);
        if (serverTime is null)
            return;

        lastSyncInfo = new SyncInfo(serverTime.Value, GetUtcNow());
        nextSyncFailTime = Clock.RealTime + SyncFailDeltaTime;
    }

    protected virtual DateTime GetUtcNow() => Clock.UtcNow;

    protected override void OnFrame()
    {
        if (Clock.RealTime > nextSyncFailTime)
            lastSyncInfo = null;
        if (Clock.RealTime >= nextSyncTime)
            RequestWasSend = true;
    }

    readonly record struct SyncInfo(DateTime ServerDateTimeUTC, DateTime LocatDateTimeUTC);
}
