/*
 * Receives the controller's answers to the player's choices: which category is open, what it
 * lists, and which item to select or repaint.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Menus.Shop;

/// <summary>The shop screen.</summary>
public interface IShopView : IView, IBean
{
    void UpdateCategoryButtons(ShopCategory category);
    void UpdateItemList(IReadOnlyList<ShopItemInfoView> items);
    void UpdateItem(ShopItemInfoView item);
}
