using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>Shows the weapon in hand or the gun of the vehicle, and for a firearm its rounds loaded and carried.</summary>
[PostResolveDependency(typeof(IInventoryManager))]
public sealed class PlayerWeaponDisplay : Component, IPostResolved
{
    [Inject] readonly IInventoryManager inventoryManager = null!;

    public required Image WeaponImage { get; init; }
    public required Label AmmoText { get; init; }

    public void PostResolved()
    {
        Show(inventoryManager.GetCurrentWeapon());
        inventoryManager.AddListener<ChangeCurrentWeaponEvent>(change => Show(change.WeaponParametrs.NewCurrentWeapon));
        inventoryManager.AddListener<ChangeVehicleWeaponEvent>(change => Show(change.WeaponParametrs.NewCurrentWeapon));
        inventoryManager.AddListener<ChangeAmmoCountEvent>(
            change => ShowAmmo(change.AmmoParametrs.CurrentAmmoCount, change.AmmoParametrs.TotalAmmoCount));
    }

    void Show(IWeapon? weapon)
    {
        bool isFirearm = weapon?.WeaponType > WeaponType.Melee;
        WeaponImage.Show(weapon?.Icon);
        AmmoText.Object.SetActive(isFirearm);
        if (isFirearm)
            ShowAmmo(inventoryManager.GetLoadedAmmo(), inventoryManager.GetTotalAmmo());
    }

    void ShowAmmo(int loaded, int carried) => AmmoText.Text = $"{loaded}/{carried}";
}
