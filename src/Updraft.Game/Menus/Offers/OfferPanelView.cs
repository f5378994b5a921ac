/*
 * Draws the weapon offer that its controller prepares and makes no decision about it. The
 * controller calls SetPrice and SetWeapon while opening, and ShowShortfall each time it gains
 * focus with an offer in hand. Prices and discount arrive as finished text, while the currency's
 * icon and the weapon's title are looked up here.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Menus.Offers;

/// <summary>Shows an offered weapon with its old price and its new one.</summary>
public sealed class OfferPanelView : BaseView, IOfferPanelView
{
    [Inject] readonly IOfferPanelUIController controller = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;

    public required Image IapImage { get; init; }
    public required Label CaptionText { get; init; }
    public required Label OldPriceText { get; init; }
    public required Label NewPriceText { get; init; }
    public required Label DiscountText { get; init; }
    public required Image CurrencyImage { get; init; }
    public required Button BuyButton { get; init; }
    public required SceneObject ShortfallNote { get; init; }

    public override IUIController GetCurrentController() => controller;

    public override ViewType GetViewType() => ViewType.PopUp;

    public void SetPrice(string oldPrice, string newPrice, string discount, string currencyName)
    {
        OldPriceText.Text = oldPrice;
        NewPriceText.Text = newPrice;
        DiscountText.Text = discount;
        // The currency comes as a name, which serves as the database key for its icon.
        CurrencyImage.Sprite = databaseManager.GetInfo<CurrencyInfo>(currencyName).Icon;
    }

    public void SetWeapon(WeaponInfo weapon)
    {
        IapImage.Show(weapon.Icon);
        // The weapon carries a translation key, not a title, so the caption is translated when the
        // weapon is set.
        CaptionText.Text = localizationManager.Translate(weapon.TitleKey);
    }

    /// <summary>
    /// The note and the buy button are switched together, so the button can be pressed only while
    /// the note is hidden.
    /// </summary>
    public void ShowShortfall(bool show)
    {
        ShortfallNote.SetActive(show);
        BuyButton.IsInteractable = !show;
    }
}
