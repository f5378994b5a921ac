using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;

namespace Updraft.Game.App.Startup;

/// <summary>Clears whatever an earlier installation left behind. Every start must pass through here before anything is read.</summary>
public static class FirstRunReset
{
    const string DoneKey = "FirstInstallCleared";

    public static void RunOnce()
    {
        if (Preferences.GetInt(DoneKey) != 0)
            return;

        // A newer version's files are as much its own as its save.
        if (!Preferences.IsKeptAsIs && Directory.Exists(Application.PersistentDataPath))
            Directory.Delete(Application.PersistentDataPath, recursive: true);
        Preferences.DeleteAll();
        Preferences.SetInt(DoneKey, 1);
        Preferences.Flush();
    }
}
