/*
 * Resolves an item id to its database record and offers that record to three EquippedSet
 * instances, which hold the ids, settle conflicts and save themselves. PostResolved creates those
 * sets, so it has to run before any other member is used. SlotsEquipmentEvent is raised only after
 * a set has changed and saved, so a listener such as StatsManager reads the new equipment.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Core.Slots;

/// <summary>Keeps the three saved sets of equipped items, and announces every change to them.</summary>
[Singleton]
public sealed class SlotsManager : EventPublisher<SlotsEquipmentEvent, SlotsEquipmentEventParametrs>, ISlotsManager
{
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    EquippedSet<ClothesInfo> equippedClothes = null!;
    EquippedSet<WeaponInfo> equippedWeapons = null!;
    EquippedSet<StatSkillInfo> equippedSkills = null!;

    public void PostResolved()
    {
        Events.SubscribeOnSceneUnload(loadSceneManager);
        equippedClothes = Load<ClothesInfo>(StorageKeysContainer.EquippedClothes, ShareABodySlot);
        equippedWeapons = Load<WeaponInfo>(StorageKeysContainer.EquippedWeapons, (a, b) => a.WeaponSlot == b.WeaponSlot);
        // Skills never conflict, so levels of one skill stay equipped side by side and their
        // bonuses add up.
        equippedSkills = Load<StatSkillInfo>(StorageKeysContainer.EquippedSkills, (_, _) => false);
    }

    public void EquipItem(string itemId)
    {
        var info = databaseManager.GetInfo<IInfo>(itemId);
        // A set refuses a record of another type or an id it already holds, so the chain stops at
        // the first set that accepts.
        if (!equippedClothes.TryEquip(info) && !equippedWeapons.TryEquip(info) && !equippedSkills.TryEquip(info))
            throw new InvalidOperationException("Tried to equip unequippable");

        Events.RaiseEvent<SlotsEquipmentEvent>();
    }

    public void UnequipItem(string itemId)
    {
        var info = databaseManager.GetInfo<IInfo>(itemId);
        if (equippedClothes.TryUnequip(info) || equippedWeapons.TryUnequip(info))
            Events.RaiseEvent<SlotsEquipmentEvent>();
    }

    public bool IsItemEquipped(string itemID) =>
        equippedClothes.Contains(itemID) || equippedWeapons.Contains(itemID) || equippedSkills.Contains(itemID);

    public void GetAllEquippedItems(List<IInfo> items, string? itemIdForPreview = null)
    {
        var preview = string.IsNullOrEmpty(itemIdForPreview) ? null : databaseManager.GetInfo<IInfo>(itemIdForPreview);
        // Skills are left out because they displace nothing. Previewing a weapon that is already
        // equipped displaces the weapon itself, so it is listed once, at the end.
        List<string> displaced = [.. equippedClothes.DisplacedBy(preview), .. equippedWeapons.DisplacedBy(preview)];
        items.AddRange(Equipped<IInfo>().Where(info => !displaced.Contains(info.GetName())));
        if (preview is not null)
            items.Add(preview);
    }

    public void GetAllEquippedClothes(List<ClothesInfo> clothes) => clothes.AddRange(Equipped<ClothesInfo>());

    static bool ShareABodySlot(ClothesInfo a, ClothesInfo b) => a.OccupiedSlots.Intersect(b.OccupiedSlots).Any();

    /// <summary>
    /// Walks the database rather than the sets, so the result follows the database's order, not the
    /// order of equipping.
    /// </summary>
    IEnumerable<T> Equipped<T>() where T : class, IInfo =>
        databaseManager.GetAllInfoByType<T>().Where(info => IsItemEquipped(info.GetName()));

    EquippedSet<T> Load<T>(string saveKey, Func<T, T, bool> shareASlot) where T : class, IInfo
    {
        var equipped = new EquippedSet<T>(saveKey, shareASlot, preferenceManager, databaseManager);
        // DisplacedBy looks up every held id in the database, so unknown ids go before the set is
        // used.
        equipped.DropUnknownIds();
        return equipped;
    }
}
