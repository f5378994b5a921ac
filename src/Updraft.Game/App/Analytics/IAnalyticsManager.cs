using Updraft.Game.Core.Container;

namespace Updraft.Game.App.Analytics;

/// <summary>
/// Reports typed events through every analytics adapter. A given value is appended to the event's authored one.
/// </summary>
public interface IAnalyticsManager : IBean
{
    void SendEvent(AnalyticsEventType type, string eventValue = "");
    void SendEventParams(AnalyticsEventType type, string eventValue, Dictionary<string, object> parameters);
    void SendEventParams(AnalyticsEventType type, Dictionary<string, object> parameters);
    void SendEventParams(AnalyticsEventType type, string paramName, object paramValue);
    void SetUserProperty(string propName, string value);
    void SetAnalyticsEnabled(bool isEnabled);
}
