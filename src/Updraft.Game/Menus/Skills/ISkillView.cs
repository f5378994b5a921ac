using Updraft.Game.App.Panels;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Menus.Skills;

/// <summary>The skills screen, which the HUD opens from its level-up button.</summary>
public interface ISkillView : IView, IBean
{
    void UpdateCategoryButtons(ShopCategory category);
    void UpdateItemList(IReadOnlyList<SkillInfo> items);
    void UpdateItem(SkillInfo item);

    /// <summary>Says for a moment why an upgrade was refused.</summary>
    void ShowNotice(string text);
}
