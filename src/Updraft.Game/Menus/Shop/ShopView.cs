/*
 * Joins the shared showcase screen to the shop. Clicks and selections go to the controller, which
 * answers through the update methods that ShowcaseView supplies for IShopView. The base class then
 * calls Describe to fill the panel and Dress to clothe, arm and pose the mannequin.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Game.Menus.Shop;

/// <summary>The shop screen. Its mannequin wears what the player has equipped, and tries on the selected item.</summary>
public sealed class ShopView : ShowcaseView<ShopItemInfoView>, IShopView
{
    [Inject] readonly IShopUIController controller = null!;

    public required ShopItemInfoPanel ItemInfoPanel { get; init; }

    protected override SceneObject DetailsPanel => ItemInfoPanel.Object;

    public override IUIController GetCurrentController() => controller;

    public override void PostResolved()
    {
        // Each Bind below takes a method of the controller, so the controller must be injected by
        // now.
        base.PostResolved();
        Bind(ItemInfoPanel.BuyButton, controller.OnBuyItem);
        Bind(ItemInfoPanel.BuyRewardedButton, controller.OnBuyItemForAd);
        Bind(ItemInfoPanel.BuyAmmoButton, controller.OnBuyAmmoForItem);
        Bind(ItemInfoPanel.EquipButton, controller.OnEquipItem);
        Bind(ItemInfoPanel.UnequipButton, controller.OnUnequipItem);
    }

    public override void OnFocus()
    {
        base.OnFocus();
        Log.Debug("SHOP_FOCUS");
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        Log.Debug("SHOP_FOCUS_LOST");
    }

    public override void Close()
    {
        base.Close();
        TimerForADs.ShowPaced(nameof(PanelsName.Interstitial_ShopPanel), alternate: true);
    }

    protected override void SelectCategory(ShopCategory category) => controller.OnCategorySelect(category);

    protected override void SelectEntry(string name) => controller.OnItemSelect(name);

    protected override void Describe(ShopItemInfoView entry) => ItemInfoPanel.Init(entry);

    protected override void Dress(ShopMannequin mannequin, ShopItemInfoView entry)
    {
        var outfit = controller.GetEquipedItems(entry.Name);
        mannequin.SetClothes(outfit.OfType<ClothesInfo>());
        // The previewed item comes last in the outfit, so the last weapon wins: with a knife
        // equipped and a pistol selected, the hand holds the pistol. Without any weapon, null
        // empties the hand.
        mannequin.SetWeaponModel(outfit.OfType<WeaponInfo>().LastOrDefault()?.ShopModel);
        Stand.Pose(entry.Info.ShopPreviewAnim);
    }

    /// <summary>
    /// The item is read at the click and not at binding, when the panel has none yet. One handler
    /// thus serves every later selection.
    /// </summary>
    void Bind(Button button, Action<ShopItemInfoView> action) => button.Clicked += () => action(ItemInfoPanel.Info);
}
