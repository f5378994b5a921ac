namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the rate prompt.</summary>
public static class RateKeyContainer
{
    public const string RewardCount = "RewardCountForRateUs";
    public const string NeedShowRateUs = "NeedShowRateUs";
}
