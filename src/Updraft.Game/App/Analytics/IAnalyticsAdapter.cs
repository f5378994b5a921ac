/*
 * Takes the names and values that AnalyticsManager sends, after its call to Init.
 */
namespace Updraft.Game.App.Analytics;

/// <summary>One destination of typed analytics events.</summary>
public interface IAnalyticsAdapter
{
    void Init();

    void SetUserProperty(string propName, string value);

    void SendEvent(string eventName);

    void SendEvent(string eventName, string valueName, string value);

    /// <summary>
    /// Formats the number and forwards it, so an adapter need only implement the string form.
    /// </summary>
    void SendEvent(string eventName, string valueName, int value) => SendEvent(eventName, valueName, $"{value}");

    void SendEventParam(string eventName, string valueName, string value, IReadOnlyDictionary<string, object> eventParameters);
}
