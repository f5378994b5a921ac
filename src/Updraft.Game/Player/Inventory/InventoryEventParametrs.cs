using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Inventory;

/// <summary>The data of every <see cref="InventoryEvent"/>; what does not belong to the raised event is empty.</summary>
public readonly record struct InventoryEventParametrs(WeaponEventParametrs WeaponParametrs, AmmoEventParametrs AmmoParametrs);

/// <summary>The weapon that an event is about.</summary>
public readonly record struct WeaponEventParametrs(IWeapon? NewCurrentWeapon);

/// <summary>The rounds loaded and those carried. Both read 999 while ammunition is infinite.</summary>
public readonly record struct AmmoEventParametrs(int CurrentAmmoCount, int TotalAmmoCount);
