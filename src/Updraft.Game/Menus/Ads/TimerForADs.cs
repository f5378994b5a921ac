using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;

namespace Updraft.Game.Menus.Ads;

/// <summary>Keeps full-screen ads at least a cooldown apart, and holds a gameplay scene's time until its next ad break.</summary>
public class TimerForADs : Component
{
    public const float AdCooldownSeconds = 50;
    const string LastAdShownKey = "LastAdShownTime";

    static TimerForADs? instance;

    // The stored time counts from launch, so one left by an earlier run means nothing in this one.
    static bool wasShownInThisRun;

    static TimerForADs() => RunScope.OnEveryEnd(() => (wasShownInThisRun, instance) = (false, null));

    /// <summary>The timer of the current gameplay scene, if there is one.</summary>
    public static TimerForADs? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The seconds until the next ad break.</summary>
    public float TimeRemaining { get; set; } = 10;

    /// <summary>Whether that time is running out now.</summary>
    public bool IsTimeRunning { get; set; } = true;

    public static bool CanShowAdFromPrefs() => GetRemainingCooldown() <= 0;

    public static float GetRemainingCooldown() =>
        wasShownInThisRun ? MathF.Max(Preferences.GetFloat(LastAdShownKey) + AdCooldownSeconds - Clock.RealTime, 0) : 0;

    public static void SaveLastAdTime()
    {
        var now = Clock.RealTime;
        wasShownInThisRun = true;
        Preferences.SetFloat(LastAdShownKey, now);
        Preferences.Flush();
        Log.Info($"[TimerForADs] Ad timestamp saved: {now}");
    }

    /// <summary>Asks for a full-screen ad if the cooldown is over, and then starts the cooldown anew.</summary>
    /// <param name="alternate">Makes it a request that shows only every other time.</param>
    public static void ShowPaced(string adLocation, bool alternate = false)
    {
        if (!CanShowAdFromPrefs() || AdManager.Instance is not { } ads)
            return;

        if (alternate)
            ads.ShowInterstitialAdAlter(adLocation);
        else
            ads.ShowInterstitialAd(adLocation);

        SaveLastAdTime();
        Instance?.TimeRemaining = AdCooldownSeconds;
    }

    protected override void OnWake() => instance = this;
}
