namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for advertising.</summary>
public static class AdsKeysContainer
{
    public const string FullScreenAdsSwitchOffTime = "FullScreenAdsSwitchOffTime";
}
