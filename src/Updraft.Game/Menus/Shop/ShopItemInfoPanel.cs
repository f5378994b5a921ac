/*
 * Paints one shop item's details and the buttons that fit its state. ShopView calls Init on every
 * selection or repaint. Init stores the item before anything else, because ShowPurchase and
 * ShowAmmo read it from Info, as do the click handlers that ShopView binds. The panel only reads
 * the item, so it shows a change after the next Init and not before.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.Shop;

/// <summary>Tells about the selected item, and offers what can be done with it.</summary>
public sealed class ShopItemInfoPanel : Component
{
    public required Image Icon { get; init; }
    public required Label CaptionText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PerksText { get; init; }
    public required IReadOnlyList<ShopItemStatView> StatViews { get; init; }
    public required IconLabel Price { get; init; }
    public required IconLabel Requirement { get; init; }
    public required IconLabel Count { get; init; }
    public required IconLabel AmmoTotalCount { get; init; }
    public required Label AmmoClipCountText { get; init; }
    public required Label PriceAmmoText { get; init; }
    public required Button BuyButton { get; init; }
    public required Button BuyRewardedButton { get; init; }
    public required Button BuyAmmoButton { get; init; }
    public required Button EquipButton { get; init; }
    public required Button UnequipButton { get; init; }

    /// <summary>Stands in for the buttons when the player can carry no more of a consumable.</summary>
    public required SceneObject FullNote { get; init; }

    /// <summary>
    /// Null until the first Init. Whatever it holds at the moment of a click is what the clicked
    /// button acts on.
    /// </summary>
    public ShopItemInfoView Info { get; private set; } = null!;

    public void Init(ShopItemInfoView info)
    {
        Info = info;
        Icon.Show(info.Icon);
        CaptionText.Text = info.Caption;
        DescriptionText.Text = info.Descr;
        PerksText.Text = info.Perks;
        PerksText.Object.SetActive(info.Perks.Length > 0);
        Count.Show(info.HasCount, $"{info.Count} / {info.MaxCount}");
        Count.Icon.Sprite = info.Icon;
        foreach (var row in StatViews)
            row.Init(info.Stats);

        ShowPurchase();
        ShowAmmo();
    }

    /// <summary>
    /// Picks the buttons from what the player has. A consumable with a MaxCount of 5 can still be
    /// bought at 4; at 5 it counts as purchased, and FullNote takes the place of the buy buttons. A
    /// consumable never gets the equip buttons: it always counts as equipped, and HasCount rules
    /// out taking it off.
    /// </summary>
    void ShowPurchase()
    {
        var isForSale = !Info.IsPurchased && !Info.IsLocked;
        Price.Show(!Info.IsPurchased, $"{Info.Info.CurrencyPrice}");
        Price.Icon.Sprite = Info.CurrencyIcon;
        Requirement.Show(Info.IsLocked, Info.Requirement);
        BuyButton.Object.SetActive(isForSale);
        BuyRewardedButton.Object.SetActive(isForSale);
        EquipButton.Object.SetActive(Info.IsPurchased && !Info.IsEquiped);
        UnequipButton.Object.SetActive(Info.IsPurchased && Info.IsEquiped && !Info.HasCount);
        FullNote.SetActive(Info.IsPurchased && Info.HasCount);
    }

    void ShowAmmo()
    {
        var ammo = Info.Ammo;
        AmmoTotalCount.Show(ammo is not null, $"{Info.AmmoCount}/{ammo?.MaxAmmo}");
        BuyAmmoButton.Object.SetActive(ammo is not null && Info.IsPurchased);
        if (ammo is null)
            return;

        AmmoTotalCount.Icon.Sprite = ammo.Info.Icon;
        // Only the count before the purchase matters, so the last clip may pass the limit. With 90
        // rounds, a limit of 100 and a clip of 30, the button works and leaves 120; then it is
        // disabled.
        BuyAmmoButton.IsInteractable = Info.AmmoCount < ammo.MaxAmmo;
        AmmoClipCountText.Text = $"+{ammo.ClipSize}";
        PriceAmmoText.Text = $"{ammo.Info.CurrencyPrice}";
    }
}
