using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Stats;

/// <summary>One level of a skill. Equipped levels of the same stat add up.</summary>
public sealed record StatSkillInfo : ShopItemInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.StatSkill))]
    public required string StatSkillName { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.StatType))]
    public required string StatTypeName { get; init; }

    /// <summary>Added to the stat's argument while the level is equipped.</summary>
    public float IncreaseArg { get; init; }

    public int StatLvl => SkillIds.LevelOf(StatSkillName);

    public override string GetName() => StatSkillName;
}
