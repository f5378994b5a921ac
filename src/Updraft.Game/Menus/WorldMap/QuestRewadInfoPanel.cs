/*
 * Shows a quest's rewards as cells made from a template, inside the frame that the base class
 * opens and fills. CanShow tells whether an info is of the right kind.
 */
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>Lists what a quest will pay.</summary>
public sealed class QuestRewadInfoPanel : BaseMapInfoPanel
{
    public required Template<RewardItemView> ItemViewTemplate { get; init; }
    public required Transform ContentHolder { get; init; }

    public override bool CanShow(IBaseMapInfo info) => info is QuestRewardMapInfo;

    /// <summary>
    /// Call it only if CanShow accepts the info, as the cast below throws for other kinds. Old
    /// cells go first, so repeated calls do not pile up.
    /// </summary>
    public override void RepaintPanel(IBaseMapInfo info)
    {
        base.RepaintPanel(info);
        foreach (var cell in ContentHolder.Object.FindAllInChildren<RewardItemView>())
            cell.Object.Destroy();

        foreach (var reward in ((QuestRewardMapInfo)info).Rewards)
            ItemViewTemplate.Instantiate(ContentHolder).Setup(reward.Icon, reward.Amount, reward.IsPlural);
    }
}
