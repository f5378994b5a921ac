using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.Rewards;

/// <summary>Drives the reward window and its offer to double the reward.</summary>
public interface IGameRewardUIController : IUIController, IBean
{
    void DoubleRewardClick();

    /// <summary>Names what is paid again if the player watches the ad.</summary>
    void SetRewardForDouble(IReadOnlyList<QuestReward> rewardsForDouble);
}
