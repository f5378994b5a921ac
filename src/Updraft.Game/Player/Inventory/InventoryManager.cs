/*
 * Joins the default weapons and the equipped slot items into a belt, and keeps one weapon in the
 * hand with the stats applied. A change of that weapon ends in Draw, which recalculates it, hands
 * a firearm to the magazine and raises the event with the counts. PostResolved has to run first,
 * since it makes the magazine and draws the first weapon. A quest's weapon takes the place of the
 * one in the hand, while a vehicle's goes to the shoot manager and leaves the hand weapon as it
 * was; either blocks changing weapons and makes ammunition endless.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory.Usables;
using Updraft.Game.Player.Shooting;

namespace Updraft.Game.Player.Inventory;

/// <summary>
/// The player's belt and pouch. It decides which weapon is in the hand, and lends the weapons of quests and vehicles.
/// </summary>
[Singleton]
[PostResolveDependency(typeof(IInputManager), typeof(IStorageManager), typeof(ICanvasManager), typeof(IPreferenceManager))]
public sealed class InventoryManager : EventPublisher<InventoryEvent, InventoryEventParametrs>, IInventoryManager, IPostResolved
{
    /// <summary>What both counts read while ammunition is infinite.</summary>
    const int EndlessAmmo = 999;
    const int OffTheBelt = -1;

    [Inject] readonly VessorContext context = null!;
    [Inject] readonly IInputManager inputManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly IStatsManager statsManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;
    [Inject] readonly IPlayerShootManager shootManager = null!;

    /// <summary>
    /// Must hold at least one weapon: an empty belt would make the clamp in InitEquippedStuff throw
    /// and SwitchWeapon divide by zero.
    /// </summary>
    readonly List<WeaponInfo> equippedWeapons = [];
    Magazine magazine = null!;
    int currentWeaponIndex;
    WeaponInfo currentWeapon = null!;
    ResultingWeapon calculatedWeapon = null!;
    bool questWeaponEquiped;
    bool vehicleWeaponEquiped;
    bool infinityAmmo;

    /// <summary>Always carried, at the start of the belt. The first is drawn when play begins.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.Weapon))]
    public required string[] DefaultWeapons { get; init; }

    /// <summary>In the order in which they get their turn to use themselves.</summary>
    public required BaseUsableItem[] Usables { get; init; }

    InventoryEventParametrs Counts(IWeapon? weapon = null) => new(new(weapon), new(GetLoadedAmmo(), GetTotalAmmo()));

    public void PostResolved()
    {
        magazine = new Magazine(storageManager);
        InitEquippedStuff();
        inputManager.SubscribeToInputEvent(InputType.ChangeWeapon, OnChangeWeaponInput);
        slotsManager.AddListener<SlotsEquipmentEvent>(_ => InitEquippedStuff());
        storageManager.AddListener<StorageChangeCountEvent>(OnStoredCountChange);
        foreach (var usable in Usables)
            usable.Init(context);
    }

    public IWeapon GetCurrentWeapon() => calculatedWeapon;

    public WeaponInfo GetCurrentWeaponInfo() => currentWeapon;

    public bool CanChangeWeapon() => !questWeaponEquiped && !vehicleWeaponEquiped;

    public bool HasVehicleWeapon() => vehicleWeaponEquiped;

    public void ReplaceWeapon(int weaponIndex)
    {
        // The index alone is not enough: picking up a weapon from outside the belt leaves it
        // unchanged, and choosing that place must still put the belt's own weapon back in the
        // hand.
        if (CanChangeWeapon() && (weaponIndex != currentWeaponIndex || !ReferenceEquals(equippedWeapons[weaponIndex], currentWeapon)))
            DrawFromBelt(weaponIndex);
    }

    /// <summary>
    /// Adding the count keeps the sum from going negative: from place 0 of 3 to the left, (0 - 1 +
    /// 3) % 3 gives 2.
    /// </summary>
    public void SwitchWeapon(bool toRight) =>
        ReplaceWeapon((currentWeaponIndex + (toRight ? 1 : -1) + equippedWeapons.Count) % equippedWeapons.Count);

    public void PickUpWeapon(WeaponInfo info)
    {
        if (!CanChangeWeapon())
            return;

        if (equippedWeapons.IndexOf(info) is var place and >= 0)
            currentWeaponIndex = place;
        Draw(info);
    }

    public void GetAllEquippedWeaponsSprites(List<Sprite?> sprites, out int currentIndex)
    {
        currentIndex = CanChangeWeapon() ? currentWeaponIndex : 0;
        if (CanChangeWeapon())
            sprites.AddRange(equippedWeapons.Select(weapon => weapon.Icon));
        else
            sprites.Add(currentWeapon.Icon);
    }

    public bool IsAvailableToShoot()
    {
        if (infinityAmmo)
            return true;

        if (magazine.TryStartReload())
            Events.RaiseEvent<StartReloadEvent>();
        return magazine.CanFire;
    }

    public void DecreaseAmmo()
    {
        if (!infinityAmmo && magazine.TrySpendRound())
            Events.RaiseEvent<ChangeAmmoCountEvent>(Counts(currentWeapon));
    }

    public int GetLoadedAmmo() => infinityAmmo ? EndlessAmmo : magazine.Loaded;

    public int GetTotalAmmo() => infinityAmmo ? EndlessAmmo : magazine.Carried;

    public bool GetWeaponAmmo(int index, out PlayerWeaponAmmo ammo)
    {
        ammo = default;
        // A quest's weapon answers for every index. Otherwise an index outside the belt gives null
        // and, like a melee weapon, ends in false.
        if ((questWeaponEquiped ? currentWeapon : equippedWeapons.ElementAtOrDefault(index)) is not IRangeWeapon firearm)
            return false;

        ammo = infinityAmmo
            ? new PlayerWeaponAmmo(EndlessAmmo, EndlessAmmo)
            : new PlayerWeaponAmmo(storageManager.GetItemCount(firearm.AmmoType), firearm.CartridgeAmmo);
        return true;
    }

    /// <summary>
    /// Lending a weapon and taking it back write the same flag, so a status set here lasts only
    /// until then.
    /// </summary>
    public void ToggleInfinityAmmo(bool status) => infinityAmmo = status;

    public void EquipQuestWeapon(string nameWeapon)
    {
        var weapon = FindLent(nameWeapon, ShopCategory.QuestWeapon, "Non questWeapon!!!");
        // Set before Draw, so that its event already reports 999 rounds. FindLent comes earlier
        // still, so a refused name changes nothing.
        questWeaponEquiped = infinityAmmo = true;
        currentWeaponIndex = OffTheBelt;
        Draw(weapon);
    }

    public void UnequipQuestWeapon()
    {
        if (!questWeaponEquiped)
            return;

        questWeaponEquiped = false;
        // Ammunition stays endless if a vehicle's weapon is still lent. The old belt place was
        // overwritten with -1, so the first weapon is drawn.
        infinityAmmo = vehicleWeaponEquiped;
        DrawFromBelt(0);
    }

    public void EquipVehicleWeapon(string nameWeapon, IReadOnlyList<Transform> muzzles, int slotNumber = 0)
    {
        if (string.IsNullOrEmpty(nameWeapon))
            throw new ArgumentNullException(nameof(nameWeapon));

        var weapon = CalculateWeapon(FindLent(nameWeapon, ShopCategory.VehicleWeapon, "Non Vehicle weapon!!!"));
        vehicleWeaponEquiped = infinityAmmo = true;
        shootManager.EquipSlotWeapon(weapon, muzzles, slotNumber);
        if (slotNumber == 0)
            Events.RaiseEvent<ChangeVehicleWeaponEvent>(Counts(weapon));
    }

    public void UnequipVehicleWeapon()
    {
        // The flags change before the events because Counts reads infinityAmmo; with a quest's
        // weapon still held, both counts stay at 999.
        vehicleWeaponEquiped = false;
        infinityAmmo = questWeaponEquiped;
        shootManager.UnequipAllVehicleSlotWeapon();
        Events.RaiseEvent<ChangeVehicleWeaponEvent>(Counts(calculatedWeapon));

        // Whatever was announced aboard read as endless.
        Events.RaiseEvent<ChangeAmmoCountEvent>(Counts());
    }

    public void UseItem(string usableId) => FindUsable(usableId)?.UseItem();

    public void UseExtraUsable(string usableId)
    {
        if (FindUsable(usableId) is not { } usable)
            return;

        // Added first because a use needs a stored count above zero. If there is nothing to
        // restore, the extra one stays in the store.
        storageManager.ChangeItemCount(usableId, 1);
        usable.UseItem();
    }

    protected override void OnFrame()
    {
        // Not due while a melee weapon is held, so a reload whose time runs out then is finished
        // once a firearm is drawn.
        if (magazine.IsReloadDue)
            FinishReload();
        foreach (var usable in Usables)
            usable.ProcessUpdate();
    }

    protected override void OnDestroy()
    {
        inputManager.UnsubscribeFromInputEvent(InputType.ChangeWeapon, OnChangeWeaponInput);
        foreach (var usable in Usables)
            usable.DeInit();
    }

    void InitEquippedStuff()
    {
        var equipped = new List<IInfo>();
        slotsManager.GetAllEquippedItems(equipped);
        equippedWeapons.Clear();
        // Union keeps the first of equal entries, so the defaults stay in front and a default that
        // is also equipped appears once.
        equippedWeapons.AddRange(DefaultWeapons.Select(databaseManager.GetInfo<WeaponInfo>).Union(equipped.OfType<WeaponInfo>()));

        // Redraws even at an unchanged place, which applies the stats as they are now; place 4 on
        // a belt of 3 becomes 2. While a weapon is lent, the hand is left alone.
        if (CanChangeWeapon())
            DrawFromBelt(Math.Clamp(currentWeaponIndex, 0, equippedWeapons.Count - 1));
        Events.RaiseEvent<ChangeClothEvent>();
    }

    void DrawFromBelt(int index)
    {
        var weapon = equippedWeapons[index];
        currentWeaponIndex = index;
        Draw(weapon);
    }

    void Draw(WeaponInfo weapon)
    {
        calculatedWeapon = CalculateWeapon(weapon);
        currentWeapon = weapon;
        // Null for a melee weapon, and set before the event, since Counts reads the rounds through
        // it.
        magazine.Firearm = calculatedWeapon as IRangeWeapon;
        Events.RaiseEvent<ChangeCurrentWeaponEvent>(Counts(calculatedWeapon));
    }

    void FinishReload()
    {
        // With endless ammunition the clip and the store are left alone, but the reload must still
        // be ended, or it would be due again on the next frame.
        if (!infinityAmmo)
            magazine.Refill();
        magazine.EndReload();
        Events.RaiseEvent<ChangeAmmoCountEvent>(Counts());
        Events.RaiseEvent<EndReloadEvent>();
    }

    ResultingWeapon CalculateWeapon(WeaponInfo info) => ResultingWeapon.Calculate(info, statsManager.GetStatValue);

    WeaponInfo FindLent(string name, ShopCategory category, string refusal)
    {
        var weapon = databaseManager.GetInfo<WeaponInfo>(name);
        return weapon.ShopCategory == category ? weapon : throw new InvalidOperationException(refusal);
    }

    BaseUsableItem? FindUsable(string id) => Array.Find(Usables, usable => usable.ItemType == id);

    void OnChangeWeaponInput(float value)
    {
        if (value is 1 or -1)
            SwitchWeapon(toRight: value > 0);
    }

    void OnStoredCountChange(StorageEventParametrs change)
    {
        // Ammunition of another type does not touch the counts shown, so its changes are passed
        // over.
        if (change.ItemId == magazine.Firearm?.AmmoType)
            Events.RaiseEvent<ChangeAmmoCountEvent>(Counts());
    }
}
