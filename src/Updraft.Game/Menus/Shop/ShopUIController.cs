/*
 * Carries out the shop's actions between ShopView, which calls in, and the storage and slots
 * managers, which hold what the player has. An item bought with currency passes TryPayFor and then
 * Grant; one earned by an ad reaches Grant from a delayed routine, without payment. While the shop
 * is open, each change ends in OnItemSelect, which rereads the catalogue's entries and has the
 * view repaint, so storage and slots must be written before it. Closing the shop drops those
 * entries.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Ads;

namespace Updraft.Game.Menus.Shop;

/// <summary>Sells, gives and equips the shop's items. It is for the screen not to offer what the player's level forbids.</summary>
[Singleton]
public sealed class ShopUIController : BaseUIController, IShopUIController
{
    /// <summary>The real seconds from the end of an ad to its reward.</summary>
    const float RewardDelay = 0.5f;

    [Inject] readonly IShopView gunShopView = null!;
    [Inject] readonly ShopCatalogue catalogue = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;
    [Inject] readonly IYesNoView yesNoView = null!;

    /// <summary>Heads the pop-up that says that the player cannot pay.</summary>
    public required Sprite Warning { get; init; }

    public override void OnOpen()
    {
        base.OnOpen();
        OnCategorySelect(ShopCategory.Melee);
    }

    public override void OnClose()
    {
        base.OnClose();
        // A routine that waits to reward an ad may still hold an entry. Grant can use it all the
        // same, as it needs only the record and whether the item is counted.
        catalogue.Forget();
    }

    public void OnCategorySelect(ShopCategory category)
    {
        gunShopView.UpdateCategoryButtons(category);
        gunShopView.UpdateItemList(catalogue.InCategory(category));
    }

    public void OnItemSelect(string itemId)
    {
        // The cards share these cached entries, and UpdateItem repaints every card, so all of them
        // must be reread first and not just the selected one.
        catalogue.RefreshAll();
        gunShopView.UpdateItem(catalogue.GetItemInfoView(itemId));
    }

    public void OnBuyItem(ShopItemInfoView item)
    {
        if (!TryPayFor(item.Info))
            return;

        Grant(item);
        DesignAnalyticsManager.Instance?.CustomAnalyticsEvent($"Item Bought__{item.Name}");
    }

    public void OnBuyItemForAd(ShopItemInfoView item) =>
        AdManager.Instance?.ShowRewarded(() => StartRoutine(GrantAfterAd(item)), nameof(PanelsName.Rewarded_Shop));

    public void OnBuyAmmoForItem(ShopItemInfoView item)
    {
        // The ammunition is checked first, so an item without any costs nothing and opens no
        // pop-up.
        if (item.Ammo is not { } ammo || !TryPayFor(ammo.Info))
            return;

        storageManager.ChangeItemCount(ammo.Info.AmmoName, ammo.ClipSize);
        OnItemSelect(item.Name);
    }

    public void OnEquipItem(ShopItemInfoView item)
    {
        slotsManager.EquipItem(item.Name);
        OnItemSelect(item.Name);
    }

    public void OnUnequipItem(ShopItemInfoView item)
    {
        slotsManager.UnequipItem(item.Name);
        OnItemSelect(item.Name);
    }

    public IReadOnlyList<IInfo> GetEquipedItems(string? itemIdForPreview)
    {
        var items = new List<IInfo>();
        slotsManager.GetAllEquippedItems(items, itemIdForPreview);
        return items;
    }

    /// <summary>
    /// Takes the price and returns true, or takes nothing, opens the pop-up and returns false.
    /// Callers must hand over the goods only on true.
    /// </summary>
    bool TryPayFor(ShopItemInfo goods)
    {
        if (storageManager.TrySpend(goods.CurrencyName, goods.CurrencyPrice))
            return true;

        // A shortfall of gems shows a gem; of anything else, money.
        var offered = goods.CurrencyName == CurrencyIds.Gems ? CurrencyIds.Gems : CurrencyIds.Money;
        var icon = databaseManager.GetInfo<CurrencyInfo>(offered).Icon;
        yesNoView.OpenWithSpecificConfig(new("GO TO SHOP", new("GET", IsHighlight: true, icon), new("NO"), Warning));
        return false;
    }

    IEnumerable<Wait> GrantAfterAd(ShopItemInfoView item)
    {
        Log.Info(item.Name);
        yield return Wait.RealSeconds(RewardDelay);
        Grant(item);
        // A refused payment may have left its question open, and the item has now been given. Once
        // the shop is closed, the question is left alone.
        if (IsOpened && yesNoView is IView question && question.IsActive())
            question.Close();
    }

    /// <summary>An ad's reward comes late: by then the item may have been bought, or the shop left.</summary>
    void Grant(ShopItemInfoView item)
    {
        if (item.HasCount)
        {
            storageManager.ChangeItemCount(item.Name, 1);
        }
        else
        {
            // Sets the count where a consumable adds to it, so a second grant of the same item,
            // say bought while the ad's reward was pending, still leaves 1 and not 2.
            storageManager.SetItemCount(item.Name, 1);
            if (!slotsManager.IsItemEquipped(item.Name))
                slotsManager.EquipItem(item.Name);
        }

        // A firearm comes with a full clip. This goes into its record and leaves the stored
        // ammunition as it was.
        if (item.Info is RangeWeaponInfo gun)
            gun.CartridgeAmmo = gun.CartridgeClipSize;
        // After closing, a selection would put entries back into the catalogue that OnClose has
        // emptied. While open, it moves the selection to the granted item, even if the player has
        // picked another meanwhile.
        if (IsOpened)
            OnItemSelect(item.Name);
    }
}
