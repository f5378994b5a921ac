namespace Updraft.Game.App.Time;

/// <summary>The date and time, from the device and, once synchronised, from a server.</summary>
public interface ITimeManager : IBean
{
    DateTime GetCurrentDateTime();

    double GetCurrentUTCUnixMilliseconds();

    /// <summary>Whether a synchronisation is held.</summary>
    bool GetServerTime();

    /// <summary>The estimated server time in UTC, if a synchronisation is held.</summary>
    bool GetServerTime(out DateTime serverTime);
}
