using Updraft.Game.Platform;

namespace Updraft.Game.App.Startup;

/// <summary>The calls that the platform's side understands. Without a bridge none is made.</summary>
public sealed class PrefListner
{
    const string InitialisedKey = "isSavedStatistis";

    /// <summary>Stands for both the loaded and the unlocked level, of which this game has none.</summary>
    const string NoLevel = "-2";

    readonly IPlatformBridge? bridge;

    public PrefListner(IPlatformBridge? bridge)
    {
        this.bridge = bridge;
        if (bridge is not null)
            MarkInitialised(new AppPreferences(bridge));
    }

    public void ReportActiveScene() => bridge?.Call("CurrentLoadedScene", Stage.Active.Name, NoLevel, NoLevel);

    public void SetHandler() => bridge?.Call("SetHandler");

    public void UpdateWaitTime(long waitTime) => bridge?.Call("updateWaitTime", waitTime);

    public void ReadyToClose(long delay) => bridge?.Call("ReadyToClose", delay);

    public void CancelToClose() => bridge?.Call("CancelToClose");

    static void MarkInitialised(AppPreferences preferences)
    {
        if (preferences.GetInt(InitialisedKey) != 0)
            return;

        preferences.SetInt(InitialisedKey, 1);
        preferences.Save();
    }
}
