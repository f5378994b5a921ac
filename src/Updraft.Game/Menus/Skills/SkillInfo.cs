using Updraft.Engine.Graphics;
using Updraft.Game.Core.Stats;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Game.Menus.Skills;

/// <summary>One skill as its screen shows it: the levels that raise one stat.</summary>
public sealed class SkillInfo : IShowcaseEntry
{
    public required StatTypeInfo SkillType { get; init; }

    /// <summary>From level 1 upwards, without gaps. The first gives the skill its looks.</summary>
    public required IReadOnlyList<StatSkillInfo> UpgradeInfos { get; init; }

    public required string Caption { get; init; }
    public required string Descr { get; init; }

    /// <summary>The highest level that the player owns, or 0.</summary>
    public int CurrentUpgrade { get; set; }

    public string Name => SkillType.StatName;
    public Sprite? Icon => UpgradeInfos[0].Icon;
    public string ShopPreviewAnim => UpgradeInfos[0].ShopPreviewAnim;

    /// <summary>None once every level is owned.</summary>
    public StatSkillInfo? NextUpgrade => UpgradeInfos.ElementAtOrDefault(CurrentUpgrade);
}
