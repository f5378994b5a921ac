/*
 * Checks what a purchase in ShopUIController does when the player cannot pay and when an ad pays
 * instead. The constructor starts the controller in a TestGame and gives the database substitute
 * one CurrencyInfo per currency, each with its own Sprite, so that a test can tell by the sprite
 * which currency was shown. The tests then pass an item from Offer to the controller and read the
 * result from the calls its view, storage and slots substitutes received.
 */
using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Tests.Player.Shooting;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Shop;

public sealed class ShopPurchaseTests : IDisposable
{
    static readonly string[] currencies = [CurrencyIds.Money, CurrencyIds.Gems, CurrencyIds.SkillPoints];

    readonly TestGame game = new();
    readonly ShopUIController shop = new() { Warning = new Sprite(Vector2.One, _ => { }) };
    readonly Dictionary<string, Sprite> icons = currencies.ToDictionary(id => id, _ => new Sprite(Vector2.One, _ => { }));
    readonly GlobalContext context;

    public ShopPurchaseTests()
    {
        context = game.Start(shop, new ShopCatalogue());
        foreach (var (id, icon) in icons)
            context.GetBean<IDatabaseManager>().GetInfo<CurrencyInfo>(id).Returns(new CurrencyInfo { CurrencyName = id, Icon = icon });
    }

    public void Dispose() => game.Dispose();

    /// <summary>Short of gems, the pop-up's button shows a gem; short of money or of anything else, it shows money.</summary>
    [Theory]
    [InlineData(CurrencyIds.Gems, CurrencyIds.Gems)]
    [InlineData(CurrencyIds.Money, CurrencyIds.Money)]
    [InlineData(CurrencyIds.SkillPoints, CurrencyIds.Money)]
    public void ThePopUpForTooLittleShowsAGemOnlyForGems(string price, string shown)
    {
        shop.OnBuyItem(Offer(price));

        // Skill points are the telling case: the price is in one currency, yet the button must
        // carry the money sprite.
        context.GetBean<IYesNoView>().Received(1).OpenWithSpecificConfig(
            Arg.Is<YesNoViewConfig>(question => question.FirstButtonConfig.ButtonSprite == icons[shown]));
        // The arguments are ignored here: no count at all may be stored, neither a charge nor the
        // item.
        context.GetBean<IStorageManager>().DidNotReceiveWithAnyArgs().SetItemCount("", 0);
    }

    /// <summary>An ad's gift comes half a second late, by when the item may have been bought and put on: it is not put on twice.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGiftForAnAdPutsOnOnlyWhatIsNotWornYet(bool isWorn, int putOn)
    {
        new SceneObject("Ads").Add(new RecordedAds { PaysRewards = true });
        var slots = context.GetBean<ISlotsManager>();
        slots.IsItemEquipped(WeaponIds.P20).Returns(isWorn);

        shop.OnBuyItemForAd(Offer(CurrencyIds.Money));
        // Just past the half second after which the gift arrives; a shorter wait would check too
        // early.
        game.Wait(0.6f);

        context.GetBean<IStorageManager>().Received(1).SetItemCount(WeaponIds.P20, 1);
        // With putOn at 0 this demands that EquipItem was not called, while the item is still
        // stored once.
        slots.Received(putOn).EquipItem(WeaponIds.P20);
    }

    static ShopItemInfoView Offer(string currency) =>
        ShopEntries.Of(WeaponArithmeticTests.Pistol() with { CurrencyName = currency, CurrencyPrice = 10 });
}
