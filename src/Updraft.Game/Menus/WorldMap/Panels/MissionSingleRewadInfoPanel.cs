/*
 * Adds a prize's picture and name to the common mission panel; TryShow in the base class has
 * already opened the frame and filled its shared parts when RepaintPanel runs.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>Shows a mission's prize.</summary>
public sealed class MissionSingleRewadInfoPanel : BaseMapInfoPanel<MissionSingleRewardMapInfo>
{
    public required Image RewardIconImage { get; init; }
    public required Label RewardNameText { get; init; }

    protected override void RepaintPanel(MissionSingleRewardMapInfo info)
    {
        RewardIconImage.Show(info.RewardIcon);
        RewardNameText.Text = info.RewardName;
    }
}
