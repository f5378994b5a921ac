using Updraft.Engine.Storage;

namespace Updraft.Game.Menus.Ads;

/// <summary>For the "next" button at the end of a level: shows an ad on every third press, counting wins and failures apart.</summary>
public sealed class ShowInterstitialAd : Component
{
    /// <summary>The ad location, which also starts the keys of its counters.</summary>
    public required string GameName { get; init; }

    /// <summary>How many presses are only counted before one shows, unless the preferences say otherwise.</summary>
    public int AdIndex { get; init; } = 2;

    public bool IsLevelWin { get; init; } = true;

    public void OnNextClick()
    {
        var outcome = IsLevelWin ? "Win" : "Fail";
        var counterKey = $"{GameName}InterstitialIndex{outcome}";
        var presses = Preferences.GetInt(counterKey);
        var isDue = presses >= Preferences.GetInt($"{GameName}InterstitialAdIndex{outcome}", AdIndex);
        Preferences.SetInt(counterKey, isDue ? 0 : presses + 1);
        if (!isDue)
            return;

        AdHistory.NoteLevelEndInterstitial();
        AdManager.Instance?.ShowInterstitialAd(GameName);
    }
}
