namespace Updraft.Game.Menus.Ads;

/// <summary>How a request to show a banner ended.</summary>
public enum AdsResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
