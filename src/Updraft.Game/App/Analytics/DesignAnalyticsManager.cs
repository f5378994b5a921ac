using Updraft.Engine.Hosting;
using Updraft.Game.Platform;

namespace Updraft.Game.App.Analytics;

/// <summary>Sends design events: bare names that mark what the player did in the menus, the shop and the quests.</summary>
public sealed class DesignAnalyticsManager : Component
{
    static DesignAnalyticsManager? instance;

    // An instance left from a game that has ended would keep that whole game in memory.
    static DesignAnalyticsManager() => RunScope.OnEveryEnd(() => instance = null);

    /// <summary>The sender of this run, or null while there is none.</summary>
    public static DesignAnalyticsManager? Instance => instance.IsAlive() ? instance : null;

    public required IAnalyticsClient Client { get; init; }

    /// <summary>Keeps a tester's play out of the figures.</summary>
    public bool IsTestBuild { get; init; }

    /// <summary>Also writes each event sent to the log, for whoever is checking them.</summary>
    public bool ShowDebugs { get; init; }

    public void CustomAnalyticsEvent(string name)
    {
        if (IsTestBuild)
            return;

        Client.ReportDesignEvent(name);
        if (ShowDebugs)
            Log.Info($"Design analytics: {name}");
    }

    protected override void OnWake()
    {
        instance = this;
        Stage.Keep(Object);
    }

    protected override void OnStart() => Client.Start();
}
