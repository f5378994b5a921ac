namespace Updraft.Game.Core.Requests;

/// <summary>Keeps the number of requests sent in any one minute under a limit.</summary>
public sealed class RequestSpamChecker
{
    public const double RequestStatsPeriodMinutes = 1;
    public const int MaxRequestCountPerPeriod = 10;

    // Requests on different threads may share one limiter.
    readonly Lock statsLock = new();
    readonly List<DateTime> requestStats = [];

    /// <summary>Records a send, unless the limit has been reached.</summary>
    public bool TryRequestSend()
    {
        lock (statsLock)
        {
            var now = Clock.UtcNow;
            requestStats.RemoveAll(sent => (now - sent).TotalMinutes > RequestStatsPeriodMinutes);
            if (requestStats.Count >= MaxRequestCountPerPeriod)
                return false;

            requestStats.Add(now);
            return true;
        }
    }
}
