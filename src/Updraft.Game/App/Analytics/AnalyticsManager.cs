/*
 * Turns the table into a dictionary in PostResolved, starts the adapters, then reports the session
 * and the retention day through the same SendEvent that callers use. Sending looks up the type's
 * row and passes its names to the adapters in list order. PostResolved has to come before other
 * events, since the dictionary is empty until then.
 */
using Updraft.Game.App.Time;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.App.Analytics;

/// <summary>Names typed events by a table and hands them to the adapters. It reports launches and returns itself.</summary>
[Singleton]
public sealed class AnalyticsManager : Component, IAnalyticsManager, IPostResolved
{
    /// <summary>
    /// Keyed by days since the first launch. A day that is missing here becomes Disabled, which
    /// SendEvent drops.
    /// </summary>
    static readonly Dictionary<int, AnalyticsEventType> Retentions = new()
    {
        [0] = AnalyticsEventType.RetentionDay0,
        [1] = AnalyticsEventType.RetentionDay1,
        [7] = AnalyticsEventType.RetentionDay7,
        [30] = AnalyticsEventType.RetentionDay30,
    };

    [Inject] readonly ITimeManager timeManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;

    Dictionary<AnalyticsEventType, AnalyticsEvent> eventDictionary = [];
    bool isEnabled = true;

    /// <summary>One row for each type that is ever sent.</summary>
    public required IReadOnlyList<AnalyticsEvent> AnalyticsEvents { get; init; }

    public required IReadOnlyList<IAnalyticsAdapter> Adapters { get; init; }

    public void PostResolved()
    {
        // Two rows of one type make ToDictionary throw.
        eventDictionary = AnalyticsEvents.ToDictionary(row => row.Type, row => row.Cleaned());
        foreach (var adapter in Adapters)
            adapter.Init();

        SendEvent(AnalyticsEventType.SessionStart);
        SendRetentionEvents();
    }

    /// <summary>A type without a row is a fault in the table, and fails whether or not analytics is on.</summary>
    public void SendEvent(AnalyticsEventType type, string eventValue = "")
    {
        // Disabled is tested before the lookup, so it needs no row. A row with an empty event name
        // silences its type.
        if (type == AnalyticsEventType.Disabled || eventDictionary[type] is not { EventName: not "" } row || !isEnabled)
            return;

        foreach (var adapter in Adapters)
        {
            // Without a value name, eventValue is not passed on. With one, an authored "lvl" and a
            // given "3" arrive as "lvl3".
            if (row.ValueName == "")
                adapter.SendEvent(row.EventName);
            else
                adapter.SendEvent(row.EventName, row.ValueName, row.Value + eventValue);
        }
    }

    public void SendEventParams(AnalyticsEventType type, string eventValue, Dictionary<string, object> parameters)
    {
        if (!isEnabled || type == AnalyticsEventType.Disabled || eventDictionary[type] is not { EventName: not "" } row)
            return;

        foreach (var adapter in Adapters)
            adapter.SendEventParam(row.EventName, row.ValueName, row.Value + eventValue, parameters);
    }

    public void SendEventParams(AnalyticsEventType type, Dictionary<string, object> parameters) =>
        SendEventParams(type, "", parameters);

    public void SendEventParams(AnalyticsEventType type, string paramName, object paramValue) =>
        SendEventParams(type, new() { [paramName] = paramValue });

    public void SetUserProperty(string propName, string value)
    {
        if (!isEnabled || propName == "" || value == "")
            return;

        foreach (var adapter in Adapters)
            adapter.SetUserProperty(propName, value);
    }

    public void SetAnalyticsEnabled(bool isEnabled) => this.isEnabled = isEnabled;

    void SendRetentionEvents()
    {
        var now = timeManager.GetCurrentDateTime();
        // The fallback is the same reading of the clock, so equality below means that no earlier
        // date was found.
        var first = preferenceManager.LoadValue(AnalyticsKeysContainer.FirstOpenDateTimeKey, now);
        if (first == now)
            SetUserProperty(AnalyticsKeysContainer.FirstOpenDateTimePropertyKey, $"{(long)timeManager.GetCurrentUTCUnixMilliseconds()}");

        // Counts full spans of 24 hours, not calendar days: from 20:00 to 10:00 the next morning
        // is still day 0.
        var days = (now - first).Days;
        // The fallback of -1 lets day 0 through; once 0 is saved, another launch on day 0 stops
        // here.
        if (preferenceManager.LoadValue(AnalyticsKeysContainer.RetentionDaySentKey, -1) >= days)
            return;

        // Day 7 sends its own event and the return, day 5 only the return, day 0 only its own.
        SendEvent(Retentions.GetValueOrDefault(days, AnalyticsEventType.Disabled));
        if (days > 0)
            SendEvent(AnalyticsEventType.RetentionUserReturn);

        // Saved last, so that a day whose sending threw is tried again at the next launch.
        preferenceManager.SaveValue(AnalyticsKeysContainer.RetentionDaySentKey, days);
    }
}
