/*
 * Holds one weapon offer between the quest that makes it and the pop-up that shows it.
 * SetOfferParameters stores the offer first, and OnOpen then either fills the view and pauses the
 * game or closes the view at once. OnFocus checks the player's balance against the reduced price,
 * and a purchase spends the currency, grants the weapon and closes the pop-up. OnClose lets the
 * game run again and forgets the weapon, so an offer serves one showing.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Menus.Offers;

/// <summary>Keeps a quest's offer until its pop-up has been shown, and sells the weapon at the reduced price.</summary>
[Singleton]
public sealed class OfferPanelUIController : BaseUIController, IOfferPanelUIController, ITimeScaleChanger
{
    const string KeyStringAttentionMessage = "OfferPanel/Warning";
    const int DiscountStep = 5;

    [Inject] readonly IOfferPanelView offerPanelView = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IYesNoView yesNoView = null!;
    [Inject] readonly IDatabaseManager database = null!;
    [Inject] readonly IStorageManager storageManager = null!;

    WeaponInfo? offeredWeapon;
    int newPrice;

    /// <summary>In percent, cut down to a multiple of five.</summary>
    public static int CalculateDiscount(int oldPrice, int newPrice)
    {
        var ratio = oldPrice == 0 ? 0 : newPrice * 100 / oldPrice;
        // Both divisions drop the remainder: from 700 to 500 the ratio is 71, the raw discount 29,
        // and the result 25.
        return (100 - ratio) / DiscountStep * DiscountStep;
    }

    public void SetOfferParameters(OfferContainer? offer)
    {
        // A null offer leaves an earlier one in place.
        if (offer is not null)
            (offeredWeapon, newPrice) = (database.GetInfo<WeaponInfo>(offer.ItemName), offer.NewPrice);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // The weapon may have been bought since the offer was stored, so ownership is checked at
        // opening, before the game is paused.
        if (offeredWeapon is not { } weapon || storageManager.IsItemBought(weapon.WeaponName))
        {
            offerPanelView.Close();
            return;
        }

        timeScaleManager.Pause(this);
        var discount = CalculateDiscount(weapon.CurrencyPrice, newPrice);
        offerPanelView.SetPrice($"{weapon.CurrencyPrice}", $"{newPrice}", $"{discount}% \nOFF", weapon.CurrencyName);
        offerPanelView.SetWeapon(weapon);
    }

    public override void OnFocus()
    {
        // A balance equal to the price is enough. Checking on focus refreshes the note when the
        // player comes back to this pop-up.
        if (offeredWeapon is not null)
            offerPanelView.ShowShortfall(storageManager.GetItemCount(offeredWeapon.CurrencyName) < newPrice);
    }

    public override void OnClose()
    {
        base.OnClose();
        timeScaleManager.Resume(this);
        offeredWeapon = null;
    }

    public void BuyButtonClick()
    {
        // TrySpend comes last, so nothing is spent without an offer. If it fails, the pop-up stays
        // open and no weapon is given.
        if (offeredWeapon is null || !storageManager.TrySpend(offeredWeapon.CurrencyName, newPrice))
            return;

        storageManager.SetItemCount(offeredWeapon.WeaponName, 1);
        offerPanelView.Close();
    }

    /// <summary>
    /// Leaving asks for confirmation first. BUY there runs the same purchase as the pop-up's own
    /// button, with the same checks.
    /// </summary>
    public void ExitButtonClick() => yesNoView.OpenWithSpecificConfig(new YesNoViewConfig(
        KeyStringAttentionMessage,
        new("BUY", IsHighlight: true, ClickAction: BuyButtonClick),
        new("NO", ClickAction: offerPanelView.Close)));
}
