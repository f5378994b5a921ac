/*
 * Opening the selector reads the equipped weapons' sprites into a reused list, fills the slots
 * from it and pauses time. A slot's position in the item list is also the index passed to the
 * inventory, both to read rounds and to switch weapon, so the two orders must match. Picking,
 * dismissing and going to the shop all leave through the same closing method, which releases the
 * pause.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Time;
using Updraft.Game.App.Widgets;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.MainMenu;
using Updraft.Game.Player.Inventory;

namespace Updraft.Game.Missions.Hud;

/// <summary>Shows the whole belt with its rounds while time stands still, and draws the weapon that is picked.</summary>
public sealed class WeaponSelectorView : PopUpView, IWeaponSelectorView, ITimeScaleChanger
{
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IMenuToolbarView menuToolbarView = null!;

    readonly List<Sprite?> weaponSprites = [];

    /// <summary>In the order of the belt.</summary>
    public required IReadOnlyList<WeaponItem> Items { get; init; }

    public Color SelectedWeaponIconColor { get; init; } = Color.White;
    public Color UnselectedWeaponIconColor { get; init; } = Color.White;

    public override void PostResolved()
    {
        base.PostResolved();
        foreach (var (index, item) in Items.Index())
            item.Button.Clicked += () => ItemClick(index);
    }

    public override void Open()
    {
        // A repeated call while open neither refills the slots nor asks for a second pause.
        if (IsOpened)
            return;

        base.Open();
        // Sprites left from the last opening would make emptied slots count as filled.
        weaponSprites.Clear();
        inventoryManager.GetAllEquippedWeaponsSprites(weaponSprites, out int current);
        for (int i = 0; i < Items.Count; i++)
            Fill(i, isCurrent: i == current);

        timeScaleManager.Pause(this);
    }

    public override void Close()
    {
        base.Close();
        timeScaleManager.Resume(this);
    }

    /// <summary>Only leaving without a choice may bring an ad.</summary>
    public void CloseButtonClick()
    {
        // Closing first releases this view's hold on time before an ad may start.
        Close();
        TimerForADs.ShowPaced(nameof(PanelsName.Interstitial_MissionCompletePanel));
    }

    public void ShopButtonClick()
    {
        menuToolbarView.IsGamePlayShop = true;
        Close();
        canvasManager.OpenGlobalView(GlobalView.Shop);
    }

    void ItemClick(int index)
    {
        inventoryManager.ReplaceWeapon(index);
        Close();
    }

    void Fill(int index, bool isCurrent)
    {
        var item = Items[index];
        // With three sprites and five slots, slots 0 to 2 are filled; 3 and 4 cannot be pressed
        // and get neither icon nor text.
        bool isFilled = index < weaponSprites.Count;
        item.Button.IsInteractable = isFilled;
        item.SelectedBackground.SetActive(isCurrent);
        item.Icon.Show(isFilled ? weaponSprites[index] : null);
        item.Icon.Color = isCurrent ? SelectedWeaponIconColor : UnselectedWeaponIconColor;
        // The inventory is asked only about filled slots, and a weapon for which it reports no
        // ammo gets an empty text.
        item.AmmoText.Text = isFilled && inventoryManager.GetWeaponAmmo(index, out var ammo)
            ? $"{ammo.CartridgeAmmo}/{ammo.TotalAmmo}"
            : "";
    }
}

/// <summary>One slot of the weapon selector.</summary>
public sealed record WeaponItem(Button Button, SceneObject SelectedBackground, Image Icon, Label AmmoText);
