/*
 * Turns the stat levels of a shop category into one SkillInfo per stat, and handles their
 * purchase. OnSkillCategorySelect rebuilds listedSkills, which OnSkillSelect then searches, so a
 * category must be listed before a skill can be found; OnOpen does so with SkillPower.
 * OnSkillUpgrade pays, records the level in storage and equips it. CurrentUpgrade is a copy of
 * what storage says, so it has to be refreshed after a purchase.
 */
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;

namespace Updraft.Game.Menus.Skills;

/// <summary>Groups the skill levels by the stat they raise, and sells the next one for skill points.</summary>
[Singleton]
public sealed class SkillUIController : BaseUIController, ISkillUIController
{
    [Inject] readonly ISkillView skillShopView = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly ILocalizationManager localisationManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;

    List<SkillInfo> listedSkills = [];

    public override void OnOpen()
    {
        base.OnOpen();
        OnSkillCategorySelect(ShopCategory.SkillPower);
    }

    public void OnSkillCategorySelect(ShopCategory category)
    {
        // Bad levels are dropped before grouping, because ToSkill looks up the stat type and sorts
        // by level number. A stat whose levels are all dropped yields no skill. The spread runs
        // the query once, so later lookups find these same objects.
        listedSkills =
        [
            .. databaseManager.GetAllInfoByShopCategory<StatSkillInfo>(category)
                .Where(IsWellFormed)
                .GroupBy(level => level.StatTypeName, ToSkill)
                .OrderBy(skill => skill.SkillType.SortWeight),
        ];
        skillShopView.UpdateCategoryButtons(category);
        skillShopView.UpdateItemList(listedSkills);
    }

    public void OnSkillSelect(string name)
    {
        if (listedSkills.Find(skill => skill.Name == name) is { } found)
            skillShopView.UpdateItem(found);
        else
            Log.Error($"Can not find skill type: {name}");
    }

    public void OnSkillUpgrade(SkillInfo skillInfo)
    {
        if (skillInfo.NextUpgrade is not { } next)
        {
            skillShopView.ShowNotice("Current Upgrade is max");
            return;
        }

        // TrySpend is both the check and the payment, so a refusal leaves before anything is
        // granted.
        if (!storageManager.TrySpend(CurrencyIds.SkillPoints, next.CurrencyPrice))
        {
            skillShopView.ShowNotice(localisationManager.Translate("Skills/NotEnoughPoints"));
            return;
        }

        storageManager.SetItemCount(next.StatSkillName, 1);
        slotsManager.EquipItem(next.StatSkillName);
        // Rereads ownership, so it must follow SetItemCount and precede UpdateItem, or the screen
        // would show the old level.
        CheckSkillCurrentLevel(skillInfo);
        skillShopView.UpdateItem(skillInfo);
    }

    bool IsWellFormed(StatSkillInfo level)
    {
        if (!databaseManager.Contains(level.StatTypeName))
            Log.Error($"Can not find stat type for skill: {level.StatSkillName}");
        else if (level.StatLvl == SkillIds.NoLevel)
            Log.Error($"Wrong level format for skill: {level.StatSkillName}");
        else
            return true;

        return false;
    }

    SkillInfo ToSkill(string stat, IEnumerable<StatSkillInfo> levels)
    {
        // A group is never empty, so upgrades[0] exists; after sorting it is the lowest level,
        // whose texts name the whole skill.
        StatSkillInfo[] upgrades = [.. levels.OrderBy(level => level.StatLvl)];
        var skill = new SkillInfo
        {
            SkillType = databaseManager.GetInfo<StatTypeInfo>(stat),
            UpgradeInfos = upgrades,
            Caption = localisationManager.Translate(upgrades[0].TitleKey),
            Descr = localisationManager.Translate(upgrades[0].DescriptionKey),
        };
        CheckSkillCurrentLevel(skill);
        return skill;
    }

    /// <summary>
    /// Takes the highest owned level, as the list is in ascending order. With levels 1 to 3 and the
    /// first two bought the result is 2, and index 2 in NextUpgrade is level 3. With none bought it
    /// is 0, which points at level 1.
    /// </summary>
    void CheckSkillCurrentLevel(SkillInfo skill) => skill.CurrentUpgrade =
        skill.UpgradeInfos.LastOrDefault(level => storageManager.IsItemBought(level.StatSkillName))?.StatLvl ?? 0;
}
