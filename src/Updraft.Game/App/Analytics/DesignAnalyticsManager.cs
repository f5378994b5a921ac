namespace Updraft.Game.App.Analytics;

/// <summary>Sends design events: bare names that mark what the player did in the menus, the shop and the quests.</summary>
public abstract class DesignAnalyticsManager : Component
{
    static DesignAnalyticsManager? instance;

    /// <summary>The sender of this run, or null while there is none.</summary>
    public static DesignAnalyticsManager? Instance => instance.IsAlive() ? instance : null;

    public abstract void CustomAnalyticsEvent(string name);

    protected override void OnWake() => instance = this;
}
