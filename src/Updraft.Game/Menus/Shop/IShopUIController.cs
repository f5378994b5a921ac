using Updraft.Game.App.Panels;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Menus.Shop;

/// <summary>Carries out what the player does in the shop.</summary>
public interface IShopUIController : IUIController, IBean
{
    void OnCategorySelect(ShopCategory category);
    void OnItemSelect(string itemId);
    void OnBuyItem(ShopItemInfoView item);

    /// <summary>Gives the item for watching an ad.</summary>
    void OnBuyItemForAd(ShopItemInfoView item);

    /// <summary>Buys one clip, even if that passes the most the player may carry.</summary>
    void OnBuyAmmoForItem(ShopItemInfoView item);

    void OnEquipItem(ShopItemInfoView item);
    void OnUnequipItem(ShopItemInfoView item);

    /// <summary>What the mannequin has on: the equipped items that the previewed one leaves in place, and then that one.</summary>
    IReadOnlyList<IInfo> GetEquipedItems(string? itemIdForPreview);
}
