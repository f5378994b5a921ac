/*
 * Writes a mission's reward amounts into a row of labels, with a money icon beside each if it pays
 * in money.
 */
using Updraft.Engine.UI;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>Lists a mission's three grades of reward.</summary>
public sealed class MissionMultiRewardInfoPanel : BaseMapInfoPanel<MissionMultiRewardMapInfo>
{
    public required IReadOnlyList<(Label Text, Image MoneyIcon)> Grades { get; init; }

    protected override void RepaintPanel(MissionMultiRewardMapInfo info)
    {
        bool isMoney = info.RewardType == MultiRewardType.Money;
        // Pairs by position and stops at the shorter list. An amount of 500 reads "500" with the
        // icon, or "500xp" without it.
        foreach (var ((text, moneyIcon), amount) in Grades.Zip(info.Rewards))
        {
            text.Text = isMoney ? $"{amount}" : $"{amount}xp";
            moneyIcon.Object.SetActive(isMoney);
        }
    }
}
