/*
 * Adds flying icons and an ad button to the common reward window. A click on the button goes to
 * the controller, which hides it, has the ad shown and calls DoubleCurrentReward when the reward
 * is paid again. Doubling here changes only the amounts on display; the controller has the quest
 * manager pay them.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Hud;

namespace Updraft.Game.Menus.Rewards;

/// <summary>Shows what a quest paid. The rewards' icons fly to the HUD once that is back.</summary>
public sealed class GameRewardView : BaseRewardView, IGameRewardView
{
    [Inject] readonly IGameRewardUIController controller = null!;
    [Inject] readonly ICommonGameView commonGameView = null!;

    public required Button AdsButton { get; init; }

    public override IUIController GetCurrentController() => controller;

    public override void Open(IReadOnlyList<RewardItem> items, bool animate)
    {
        // The base call comes first because it fills the cells whose icons are the starting points
        // of the flight.
        base.Open(items, animate);
        if (!animate)
            return;

        foreach (var (cell, item) in RewardItemViews.Zip(items))
            commonGameView.RewardVisualize(item.Icon, cell.Icon.Rect, item.IsWeaponReward);
    }

    public void DoubleCurrentReward()
    {
        foreach (var cell in RewardItemViews)
            cell.DoubleAmount();
    }

    public void ToggleAdsButton(bool show) => AdsButton.Object.SetActive(show);

    public void DoubleRewardClick() => controller.DoubleRewardClick();
}
