using Updraft.Game.Platform;

namespace Updraft.Content.Platform;

/// <summary>The analytics service, the backend and the platform bridge on a desktop: all three only write to the log.</summary>
public sealed class LoggedPlatform : IAnalyticsClient, IBackendClient, IPlatformBridge
{
    public IDictionary<string, object> Preferences { get; } = new Dictionary<string, object>();

    void IAnalyticsClient.Start() => Log.Info("Analytics: started");

    public void ReportDesignEvent(string name) => Log.Info($"Analytics: {name}");

    public void ReportImpression(string adUnitId) => Log.Info($"Analytics: impression of {adUnitId}");

    public void CheckDependencies(Action<BackendStatus> done) => done(BackendStatus.Available);

    void IBackendClient.Start() => Log.Info("Backend: started");

    public void SavePreferences() => Log.Info($"Bridge: saved {string.Join(", ", Preferences.Keys)}");

    public void Call(string method, params object[] arguments) => Log.Info($"Bridge: {method}({string.Join(", ", arguments)})");
}
