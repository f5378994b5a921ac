/*
 * Rebuilds the list of reward cells whenever a quest's info is shown, one cell from the template
 * for each reward.
 */
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>Lists what a quest will pay.</summary>
public sealed class QuestRewadInfoPanel : BaseMapInfoPanel<QuestRewardMapInfo>
{
    public required Template<RewardItemView> ItemViewTemplate { get; init; }
    public required Transform ContentHolder { get; init; }

    protected override void RepaintPanel(QuestRewardMapInfo info)
    {
        // Cells from the previous quest are still in the holder, and would otherwise be listed
        // along with the new ones.
        foreach (var cell in ContentHolder.Object.FindAllInChildren<RewardItemView>())
            cell.Object.Destroy();

        foreach (var reward in info.Rewards)
            ItemViewTemplate.Instantiate(ContentHolder).Setup(reward.Icon, reward.Amount, reward.IsPlural);
    }
}
