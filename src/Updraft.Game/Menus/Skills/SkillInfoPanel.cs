/*
 * Fills the details panel for one skill and remembers that skill in CurInfo, which SkillView reads
 * when the player asks for the upgrade. Init must therefore run before CurInfo is used.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.Skills;

/// <summary>Tells about the selected skill, and offers its next level.</summary>
public sealed class SkillInfoPanel : Component
{
    public required Image Icon { get; init; }
    public required Label CaptionText { get; init; }
    public required Label DescrText { get; init; }
    public required IconLabel Price { get; init; }
    public required SceneObject BuyButton { get; init; }

    /// <summary>Stands in for the button once every level is owned.</summary>
    public required SceneObject MasteredNote { get; init; }

    public required UpgradableValueProgressBar SkillProgressBar { get; init; }

    public SkillInfo CurInfo { get; private set; } = null!;

    public void Init(SkillInfo info)
    {
        CurInfo = info;
        Icon.Show(info.Icon);
        CaptionText.Text = info.Caption;
        DescrText.Text = info.Descr;

        var next = info.NextUpgrade;
        Price.Show(next is not null, $"{next?.CurrencyPrice}");
        BuyButton.SetActive(next is not null);
        MasteredNote.SetActive(next is null);
        // With 5 levels, 10 icons and 2 levels owned, 4 icons are lit and the next 2 blink. Once
        // mastered, the second value exceeds the count, which is harmless, as by then the whole
        // row is lit.
        SkillProgressBar.SetValue(info.CurrentUpgrade, info.CurrentUpgrade + 1, info.UpgradeInfos.Count);
    }
}
