namespace Updraft.Dev.Soaking;

/// <summary>Something that the bot may take up.</summary>
/// <param name="Weight">How often it is picked, against the others.</param>
/// <param name="Absorption">How many times longer than usual it holds the bot's attention.</param>
/// <param name="IsOnScreens">Whether it goes through screens and pop-ups, which he must then leave open.</param>
/// <param name="NeedsAds">Whether it calls for a rewarded ad, without which the game refuses it.</param>
/// <param name="AimsByMouse">Whether it turns the sights by the mouse, which a touch screen does not answer.</param>
sealed record Pastime(
    string Name, int Weight, Action Pursue, float Absorption = 1, bool IsOnScreens = false, bool NeedsAds = false,
    bool AimsByMouse = false);
