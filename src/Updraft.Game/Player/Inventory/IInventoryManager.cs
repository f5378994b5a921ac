using Updraft.Engine.Graphics;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Inventory;

/// <summary>What the player carries in play: the belt of weapons, their rounds, and the consumables.</summary>
public interface IInventoryManager : IBean, IEventController<InventoryEvent, InventoryEventParametrs>
{
    /// <summary>The current weapon with the player's stats applied.</summary>
    IWeapon GetCurrentWeapon();

    /// <summary>The current weapon as it is authored.</summary>
    WeaponInfo GetCurrentWeaponInfo();

    /// <summary>False while a quest's or a vehicle's weapon is held.</summary>
    bool CanChangeWeapon();

    /// <summary>Draws the weapon at that place on the belt.</summary>
    void ReplaceWeapon(int weaponIndex);

    /// <summary>Draws the next weapon of the belt, or the one before.</summary>
    void SwitchWeapon(bool toRight);

    void PickUpWeapon(WeaponInfo info);

    /// <summary>Appends the icons of the weapons that can be chosen now, and tells which is in the hand.</summary>
    void GetAllEquippedWeaponsSprites(List<Sprite?> sprites, out int currentIndex);

    /// <summary>Whether the current weapon can fire now. Asking with an empty clip starts a reload.</summary>
    bool IsAvailableToShoot();

    /// <summary>Spends one loaded round.</summary>
    void DecreaseAmmo();

    int GetLoadedAmmo();

    /// <summary>The rounds carried for the current weapon, besides those loaded.</summary>
    int GetTotalAmmo();

    /// <summary>False when there is no firearm at that place on the belt.</summary>
    bool GetWeaponAmmo(int index, out PlayerWeaponAmmo ammo);

    void ToggleInfinityAmmo(bool status);

    void EquipQuestWeapon(string nameWeapon);
    void UnequipQuestWeapon();
    void EquipVehicleWeapon(string nameWeapon, IReadOnlyList<Transform> muzzles, int slotNumber = 0);
    void UnequipVehicleWeapon();

    /// <summary>Whether the vehicle at whose controls he sits has lent him its gun.</summary>
    bool HasVehicleWeapon();

    /// <summary>Uses one of <see cref="ItemIds"/>, if the player has one and it would help.</summary>
    void UseItem(string usableId);

    /// <summary>Gives the player one for free, and then uses it.</summary>
    void UseExtraUsable(string usableId);
}

/// <summary>The rounds carried for a weapon, and those loaded in it.</summary>
public readonly record struct PlayerWeaponAmmo(int TotalAmmo, int CartridgeAmmo);
