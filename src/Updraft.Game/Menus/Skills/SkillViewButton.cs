using Updraft.Game.Menus.Showcase;

namespace Updraft.Game.Menus.Skills;

/// <summary>A skill's card, with its levels in small.</summary>
public sealed class SkillViewButton : ShowcaseButton<SkillInfo>
{
    public required UpgradableValueProgressBar Levels { get; init; }

    protected override void ShowStatus() => Levels.SetValue(Info.CurrentUpgrade, Info.CurrentUpgrade, Info.UpgradeInfos.Count);
}
