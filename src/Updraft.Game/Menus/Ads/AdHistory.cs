/*
 * Stores integer marks in the preferences for interstitial requests; the level-end variant makes
 * the common mark first and then sets its own to 0.
 */
using Updraft.Engine.Storage;

namespace Updraft.Game.Menus.Ads;

/// <summary>The marks that interstitials leave in the preferences.</summary>
static class AdHistory
{
    const string FirstTimeKey = "FirstTimePlayed";
    const string LastTimeKey = "lastTimePlayed";

    public static void NoteInterstitial() => Preferences.SetInt(FirstTimeKey, Preferences.GetInt(FirstTimeKey));

    public static void NoteLevelEndInterstitial()
    {
        NoteInterstitial();
        Preferences.SetInt(LastTimeKey, 0);
    }
}
