/*
 * Formats each call as text and passes it to Write, which stores and logs the same string. The
 * list grows until Init or ResetLog empties it.
 */
namespace Updraft.Game.App.Analytics;

/// <summary>Writes every event to the log, and keeps the lines.</summary>
public sealed class DummyAnalyticsAdapter : IAnalyticsAdapter
{
    readonly List<string> logList = [];

    /// <summary>
    /// A live view: it shows later events too, and is emptied by ResetLog.
    /// </summary>
    public IReadOnlyList<string> LogList => logList;

    public void Init() => ResetLog();

    public void ResetLog() => logList.Clear();

    public void SetUserProperty(string propName, string value) => Write($"SetUserProperty {propName} = {value}");

    public void SendEvent(string eventName) => Write(eventName);

    public void SendEvent(string eventName, string valueName, string value) => Write($"{eventName}, {valueName}, {value}");

    /// <summary>
    /// Makes a single entry of several lines, with one "key = value" line below the names for each
    /// parameter.
    /// </summary>
    public void SendEventParam(string eventName, string valueName, string value, IReadOnlyDictionary<string, object> eventParameters) =>
        Write($"{eventName}, {valueName}, {value}\n{string.Concat(eventParameters.Select(pair => $"{pair.Key} = {pair.Value}\n"))}");

    void Write(string text)
    {
        logList.Add($"DummyAnalyticsAdapter: {text}");
        Log.Info(logList[^1]);
    }
}
