/*
 * Turns watched ads into money, gems and packs. The buttons lead to WatchAd, which hands a reward
 * action to the ad manager; when that action runs, it notes that an ad was watched, then pays into
 * storage through Pay or BuyOffers, which also open the pop-up that shows the gain. PostResolved
 * wires up the tabs and the ladder rows. The note of a watched ad lasts until CloseTab, which
 * reads it to decide on an interstitial.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Rewards;
using static Updraft.Game.Menus.Currency.IMyInAppUIController;

namespace Updraft.Game.Menus.Currency;

/// <summary>
/// The currency panel, which pays money, gems and packs for ads. It takes the focus, so the screen below puts its mannequin away.
/// </summary>
public sealed class MyInAppUIController : BaseView, IMyInAppUIController
{
    public const int QuickCoins = 500;
    public const int QuickGems = 10;

    /// <summary>
    /// Must keep the order of the buttons in Tabs, since the index is used both ways: the third
    /// button, index 2, gives the Offers name, and ShowTab turns that name back into 2.
    /// </summary>
    static readonly string[] TabNames = [CreditsTab, GemsTab, OffersTab];

    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IMenuRewardView rewardPanelOffers = null!;

    bool watchedRewardedVideo;

    public required TabStrip Tabs { get; init; }
    public required RewardLadder Credits { get; init; }
    public required RewardLadder Gems { get; init; }
    public required CurrencyRewardView RewardPanel { get; init; }

    /// <summary>Heads the list of a pack's contents.</summary>
    public required Image PackOfferViewImage { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.PopUp;

    public override void PostResolved()
    {
        base.PostResolved();
        foreach (var (index, (tab, _)) in Tabs.Tabs.Index())
            tab.Clicked += () => ShowTab(TabNames[index]);

        BindRows(Credits, CurrencyIds.Money, nameof(PanelsName.Rewarded_IAPContentPanel));
        BindRows(Gems, CurrencyIds.Gems, "BUYGEMS");
    }

    public void OpenTab(string tab)
    {
        ShowTab(tab);
        Open();
    }

    public void CloseTab()
    {
        // A player who has earned a reward since the last CloseTab is spared the interstitial.
        if (!watchedRewardedVideo)
            AdManager.Instance?.ShowInterstitialAdAlter(nameof(PanelsName.Interstitial_IAPContentPanelClose));

        watchedRewardedVideo = false;
        Close();
    }

    /// <summary>Pays a tab's fixed amount. For money, and only for money, that counts as claiming the open row.</summary>
    public void AdsClicked(string viewTab) => WatchAd("BUYCOINS", () =>
    {
        if (viewTab == CreditsTab)
            Pay(CurrencyIds.Money, QuickCoins, Credits);
        else if (viewTab == GemsTab)
            Pay(CurrencyIds.Gems, QuickGems, ladder: null);
    });

    public void IAPClicked(OfferPack pack)
    {
        PackOfferViewImage.Sprite = pack.Picture;
        WatchAd($"BUYOFFERS{pack.Id}", () => BuyOffers(pack));
    }

    void ShowTab(string tab)
    {
        // A name that is not in TabNames is passed on as -1.
        Tabs.Open(Array.IndexOf(TabNames, tab));
        Credits.Reopen();
        Gems.Reopen();
    }

    void BindRows(RewardLadder ladder, string currency, string adLocation)
    {
        // Pay takes the amount from the clicked row, but the ladder ticks its own current row. The
        // two agree as long as the current row is the only one that can be pressed.
        foreach (var row in ladder.Rows)
            row.Button.Clicked += () => WatchAd(adLocation, () => Pay(currency, row.Amount, ladder));
    }

    /// <summary>
    /// With no ad manager nothing happens at all, so there is no reward without an ad.
    /// </summary>
    void WatchAd(string location, Action reward) => AdManager.Instance?.ShowRewarded(() =>
    {
        watchedRewardedVideo = true;
        reward();
    }, location);

    void Pay(string currency, int amount, RewardLadder? ladder)
    {
        storageManager.ChangeItemCount(currency, amount);
        RewardPanel.Open(amount, IconOf(currency));
        ladder?.PurchaseCurrentButton();
    }

    void BuyOffers(OfferPack pack)
    {
        foreach (var (item, count) in pack.Items)
            storageManager.ChangeItemCount(item, count);

        var cells = Array.ConvertAll(pack.Items, item => new RewardItem(IconOf(item.ItemName), item.Count, IsPlural: true));
        rewardPanelOffers.Open(cells, animate: false);
    }

    /// <summary>
    /// An info of any other kind, or a missing one, gives null, and the reward is then shown
    /// without a picture.
    /// </summary>
    Sprite? IconOf(string itemId) => databaseManager.GetInfo<IInfo>(itemId) switch
    {
        CurrencyInfo currency => currency.Icon,
        ShopItemInfo item => item.Icon,
        _ => null,
    };
}
