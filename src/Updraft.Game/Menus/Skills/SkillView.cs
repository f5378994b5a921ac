/*
 * Connects the skills screen to its controller and fills in the steps that ShowcaseView leaves to
 * it. Choices of category and entry go to the controller, which answers through ISkillView.
 * Describe puts the entry in SkillInfoPanel, and OnSkillUpgrade later takes it from there. Notices
 * run on a timer of their own, checked in OnFrame.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Slots;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Game.Menus.Skills;

/// <summary>The skills screen. Its mannequin wears the player's clothes, and acts out the selected skill.</summary>
public sealed class SkillView : ShowcaseView<SkillInfo>, ISkillView
{
    const float NoticeSeconds = 1;

    [Inject] readonly ISkillUIController controller = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;

    float noticeEnd;

    public required SkillInfoPanel SkillInfoPanel { get; init; }
    public required IconLabel NotEnoughSPPanel { get; init; }

    protected override SceneObject DetailsPanel => SkillInfoPanel.Object;

    public override IUIController GetCurrentController() => controller;

    public void OnSkillUpgrade() => controller.OnSkillUpgrade(SkillInfoPanel.CurInfo);

    public void ShowNotice(string text)
    {
        NotEnoughSPPanel.Show(true, text);
        // Unscaled time lets the notice run out even while game time is stopped. One shown at 12.0
        // goes at the first frame from 13.0 on, and a new notice restarts the second.
        noticeEnd = Clock.UnscaledNow + NoticeSeconds;
    }

    protected override void OnFrame()
    {
        if (Clock.UnscaledNow >= noticeEnd)
            NotEnoughSPPanel.Root.SetActive(false);
    }

    protected override void SelectCategory(ShopCategory category) => controller.OnSkillCategorySelect(category);

    protected override void SelectEntry(string name) => controller.OnSkillSelect(name);

    protected override void Describe(SkillInfo entry) => SkillInfoPanel.Init(entry);

    protected override void Dress(ShopMannequin mannequin, SkillInfo entry)
    {
        var equippedClothes = new List<ClothesInfo>();
        // The outfit is read afresh for each entry, since a skill has no clothes of its own and
        // differs only in its pose.
        slotsManager.GetAllEquippedClothes(equippedClothes);
        mannequin.SetClothes(equippedClothes);
        Stand.Pose(entry.ShopPreviewAnim);
    }
}
