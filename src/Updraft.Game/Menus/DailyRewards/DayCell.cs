using Updraft.Engine.UI;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>The widgets of one day of the calendar.</summary>
public sealed record DayCell(
    Button RewardButton, Image Picture, Label Name, SceneObject Lock, SceneObject Selected, SceneObject Collected)
{
    /// <param name="daysAhead">0 for the current day, and less for those that have been claimed.</param>
    public void Show(Rewarditem reward, int daysAhead, bool isRewardReady)
    {
        Picture.Sprite = reward.RewardIcon;
        Name.Text = reward.RewardName;
        RewardButton.IsInteractable = daysAhead == 0 && isRewardReady;
        Collected.SetActive(daysAhead < 0);
        Selected.SetActive(daysAhead == 0);
        Lock.SetActive(daysAhead > 0);
    }
}
