using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>
/// Shows the weapon in hand or the gun of the vehicle, and for a firearm its rounds loaded and carried. At the controls of a
/// vehicle without a gun the hands are on the wheel or the stick, and the card, which would offer a weapon that cannot be
/// used there, stands aside.
/// </summary>
[PostResolveDependency(typeof(IInventoryManager), typeof(ICurrentActorProcessor))]
public sealed class PlayerWeaponDisplay : Component, IPostResolved
{
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly ICurrentActorProcessor actors = null!;

    public required Image WeaponImage { get; init; }
    public required Label AmmoText { get; init; }

    public void PostResolved()
    {
        Show(inventoryManager.GetCurrentWeapon());
        inventoryManager.AddListener<ChangeCurrentWeaponEvent>(change => Show(change.WeaponParametrs.NewCurrentWeapon));
        inventoryManager.AddListener<ChangeVehicleWeaponEvent>(change =>
        {
            Show(change.WeaponParametrs.NewCurrentWeapon);
            StandAsideWithoutAWeapon();
        });
        actors.AddListener<PlayerActorChangeEvent>(_ => StandAsideWithoutAWeapon());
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

    // The vehicle lends its gun after it has become the actor, and takes it back before it stops being one.
    void StandAsideWithoutAWeapon() =>
        Object.SetActive(!actors.IsCurrentActorHasVehicle() || inventoryManager.HasVehicleWeapon());

    void ShowAmmo(int loaded, int carried) => AmmoText.Text = $"{loaded}/{carried}";
}
