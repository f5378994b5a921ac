using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Missions.Views;

/// <summary>Shows the buttons that suit the weapon in hand: a firearm is fired and aimed, and anything else is swung.</summary>
[PostResolveDependency(typeof(IInventoryManager))]
public sealed class WeaponButtons : Component, IPostResolved
{
    [Inject] readonly IInventoryManager inventoryManager = null!;

    public required SceneObject Melee { get; init; }
    public required SceneObject Firearm { get; init; }

    public void PostResolved()
    {
        Show(inventoryManager.GetCurrentWeapon());
        inventoryManager.AddListener<ChangeCurrentWeaponEvent>(change => Show(change.WeaponParametrs.NewCurrentWeapon));
    }

    void Show(IWeapon? weapon)
    {
        // The old set goes first, for both hold the aim channel and hiding a button lets go of it.
        var (hidden, shown) = weapon?.WeaponType > WeaponType.Melee ? (Melee, Firearm) : (Firearm, Melee);
        hidden.SetActive(false);
        shown.SetActive(true);
    }
}
