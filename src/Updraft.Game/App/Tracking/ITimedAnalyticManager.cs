using Updraft.Game.App.Analytics;
using Updraft.Game.Core.Container;

namespace Updraft.Game.App.Tracking;

/// <summary>Reports an event together with the total play time.</summary>
public interface ITimedAnalyticManager : IBean
{
    void SendEvent(AnalyticsEventType type, string eventValue = "");
}
