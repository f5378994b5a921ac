using Updraft.Engine.Storage;

namespace Updraft.Game.App.Startup;

/// <summary>The few settings that are kept straight in the preferences, outside the save service.</summary>
public static class DataController
{
    public static int SelectedAvatar
    {
        get => Preferences.GetInt(nameof(SelectedAvatar));
        set => Preferences.SetInt(nameof(SelectedAvatar), value);
    }

    /// <summary>1 for free roam, 2 for the mode with quests.</summary>
    public static int SelectedMode
    {
        get => Preferences.GetInt(nameof(SelectedMode), 1);
        set => Preferences.SetInt(nameof(SelectedMode), value);
    }

    /// <summary>0 until the profile panel has been shown.</summary>
    public static int FirstTime
    {
        get => Preferences.GetInt(nameof(FirstTime));
        set => Preferences.SetInt(nameof(FirstTime), value);
    }

    public static int Tutorial
    {
        get => Preferences.GetInt(nameof(Tutorial));
        set => Preferences.SetInt(nameof(Tutorial), value);
    }
}
