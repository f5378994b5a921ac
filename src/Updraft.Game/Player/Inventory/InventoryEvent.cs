using Updraft.Game.Core.Events;

namespace Updraft.Game.Player.Inventory;

/// <summary>The family of events about the inventory.</summary>
public abstract class InventoryEvent : BaseEvent;

/// <summary>A weapon was drawn. It carries the weapon and its rounds.</summary>
public sealed class ChangeCurrentWeaponEvent : InventoryEvent;

/// <summary>
/// The player took a vehicle's main gun, or left it and has the hand weapon back. It carries the one he fires now.
/// </summary>
public sealed class ChangeVehicleWeaponEvent : InventoryEvent;

/// <summary>The current weapon's loaded or carried rounds changed.</summary>
public sealed class ChangeAmmoCountEvent : InventoryEvent;

/// <summary>A reload began.</summary>
public sealed class StartReloadEvent : InventoryEvent;

/// <summary>A reload ended.</summary>
public sealed class EndReloadEvent : InventoryEvent;

/// <summary>What the player wears and carries was read anew.</summary>
public sealed class ChangeClothEvent : InventoryEvent;
