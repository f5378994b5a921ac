using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Shooting;

/// <summary>Fires the player's ranged weapons: the one in the hand, or up to two of a vehicle.</summary>
public interface IPlayerShootManager : IBean, IEventController<PlayerShootEvent, PlayerShootEventParametrs>
{
    /// <summary>Whether the weapon in the first slot is about to fire.</summary>
    bool IsShooting();

    /// <summary>Limits how far shots may stray from the muzzle's heading, in radians.</summary>
    void SetBoundAngels(float xMaxAngle, float yMaxAngle);

    /// <summary>Whether projectiles fly to the crosshair, or straight out of the muzzle.</summary>
    void SetAimShoot(bool stat);

    /// <summary>Puts a ranged weapon in slot 0 or 1; any other weapon empties the slot.</summary>
    void EquipSlotWeapon(IWeapon newSlotWeapon, IReadOnlyList<Transform> muzzles, int slotNumber = 0);

    /// <summary>Drops the vehicle's weapons and their limits, and goes back to the weapon in the hand.</summary>
    void UnequipAllVehicleSlotWeapon();
}
