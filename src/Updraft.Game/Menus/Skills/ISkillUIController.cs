using Updraft.Game.App.Panels;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Menus.Skills;

/// <summary>Carries out what the player does on the skills screen.</summary>
public interface ISkillUIController : IUIController, IBean
{
    void OnSkillCategorySelect(ShopCategory category);
    void OnSkillSelect(string name);
    void OnSkillUpgrade(SkillInfo skillInfo);
}
