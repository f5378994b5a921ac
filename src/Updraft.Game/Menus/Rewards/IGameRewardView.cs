namespace Updraft.Game.Menus.Rewards;

/// <summary>The window that shows what a quest paid.</summary>
public interface IGameRewardView : IBaseRewardView
{
    void DoubleCurrentReward();

    /// <summary>Shows or hides the button that doubles the reward for an ad.</summary>
    void ToggleAdsButton(bool show);
}
