using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Shooting;

namespace Updraft.Game.Player.Inventory;

/// <summary>
/// The rounds of the weapon in the hand, and its reload. A reload outlasts a change of weapon, and fills whichever firearm is
/// held when its time is up.
/// </summary>
sealed class Magazine(IStorageManager storage)
{
    float? reloadStopTime;

    /// <summary>None while a melee weapon is held.</summary>
    public IRangeWeapon? Firearm { get; set; }

    public int Loaded => Firearm?.CartridgeAmmo ?? 0;
    public int Carried => Firearm is null ? 0 : storage.GetItemCount(Firearm.AmmoType);
    public bool CanFire => Loaded > 0 && reloadStopTime is null;
    public bool IsReloadDue => Firearm is not null && Clock.Now >= reloadStopTime;

    public bool TrySpendRound()
    {
        if (Firearm is not { CartridgeAmmo: > 0 })
            return false;

        Firearm.CartridgeAmmo--;
        return true;
    }

    /// <summary>Only an empty firearm is reloaded, and only when there is something to load.</summary>
    public bool TryStartReload()
    {
        if (reloadStopTime is not null || Firearm is not { CartridgeAmmo: 0 } || Carried <= 0)
            return false;

        reloadStopTime = Clock.Now + ShootUtils.GetRechargeTime(Firearm);
        return true;
    }

    /// <summary>
    /// Fills the clip from the rounds carried. Those still in it go back among them first, so none are lost, and the store
    /// hears of both moves.
    /// </summary>
    public void Refill()
    {
        if (Firearm is null)
            return;

        storage.SetItemCount(Firearm.AmmoType, Loaded + Carried);
        Firearm.CartridgeAmmo = Math.Min(Firearm.CartridgeClipSize, Carried);
        storage.SetItemCount(Firearm.AmmoType, Carried - Loaded);
    }

    public void EndReload() => reloadStopTime = null;
}
