/*
 * Plays the shop from first opening to a restart, as one run in which each step builds on what the
 * last left in storage. Play opens the shop, tries the mannequin and the list, looks through the
 * categories, and then has purchases refused, made and earned by ads. The purse, the level and the
 * selected card carry over from one method to the next, so the calls can't be reordered freely.
 * The goods gathered on the way are checked in the city twice, before and after a new start.
 */
using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Player.Models;

namespace Updraft.Dev.Scenarios.Menus;

sealed class ShopScenario()
    : Scenario("shop", "Every category, previews, purchases and refusals, and the goods in play and after a restart")
{
    /// <summary>
    /// Looked up afresh at each use, so it follows what is on stage now. It may only be used while
    /// the shop is open; the check that the shop has closed calls Stage.Find itself.
    /// </summary>
    static ShopItemInfoPanel Panel => Stage.Find<ShopItemInfoPanel>()!;
    static ShopMannequin Mannequin => Stage.Find<ShopMannequin>()!;

    protected override void Play(GameDriver game)
    {
        // EarnByAds depends on ads that pay a reward.
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        // Empties the gun in the item data before the shop opens, so that ShowClipOfEmptyGun can
        // tell the size of the clip from the rounds in it.
        game.Bean<IDatabaseManager>().GetInfo<RangeWeaponInfo>(WeaponIds.P20).CartridgeAmmo = 0;
        game.Tap(Key.B);
        game.Expect(Panel.Info.Name == WeaponIds.Bagette, "the shop to open on the first melee weapon");
        // Must come before anything lets time pass: once the list has settled there is a selected
        // card.
        game.Expect(UiSearch.Find("Selected") is null, "the list to sweep in from its far end");
        game.LookOver("melee");

        TurnMannequin(game);
        DragList(game);
        OpenEveryCategory(game);
        ShowClipOfEmptyGun(game);
        BeRefused(game);
        BuyGun(game);
        BuyHat(game);
        FillPockets(game);
        EarnByAds(game);

        ExpectGoodsInPlay(game);
        game.StartInCity();
        ExpectGoodsInPlay(game);
    }

    /// <summary>A sway tilts and turns it by a random few degrees, which can be slight on one axis and for a sway or two.</summary>
    static void TurnMannequin(GameDriver game)
    {
        var stand = UiSearch.Find("Stand")!.Value.Point;
        // The pose before the first drag is the zero from which Turn measures, for the spring back
        // and for the sway alike.
        var rest = Mannequin.Transform.Rotation;
        game.Drag(stand, stand - new Vector2(120, 0), 0.3f);
        game.Expect(Turn() > 30, $"the mannequin to turn with the mouse while the game is paused, not by {Turn()}°");
        game.WaitUntil(() => Turn() < 2, 10, "it to spring back");

        // Over two sways, at least one of which turns or tilts it by more than a trifle.
        var (least, most) = (float.MaxValue, 0f);
        // The condition is never met, so the wait runs its full 13 seconds and serves to sample
        // the smallest and the largest angle. Angles between 1.2° and 4°, say, give a spread of
        // 2.8°, which passes both checks below.
        game.TryWaitUntil(() =>
        {
            (least, most) = (MathF.Min(least, Turn()), MathF.Max(most, Turn()));
            return false;
        }, 13);
        game.Expect(most - least > 0.5f, $"it to sway, not to stay within {most - least}°");
        game.Expect(most < 10.5f, "the sway to stay slight");

        float Turn() => Rotations.Angle(rest, Mannequin.Transform.Rotation);
    }

    static void DragList(GameDriver game)
    {
        // Taken before the drag, as the place to which the chosen card must snap. The count to the
        // third card holds only because the list still stands on its first one.
        var centre = UiSearch.Find("SnapList")!.Value.Point;
        game.Drag(centre, centre - new Vector2(240, 0), 0.4f);
        game.Wait(1.2f);
        game.Expect(Panel.Info.Name == WeaponIds.Cane, "the third card to be nearest to the middle");
        game.ExpectNear(centre.X, UiSearch.Find("Selected")!.Value.Point.X, 2);
    }

    static void OpenEveryCategory(GameDriver game)
    {
        foreach (var category in Stage.Find<ShopView>()!.ItemTypeButtons)
        {
            game.Click($"Category/{category.ItemType}");
            foreach (var item in game.Bean<IDatabaseManager>().GetAllInfoByShopCategory<ShopItemInfo>(category.ItemType))
            {
                game.ScrollTo<ShopItemInfoView>(item.GetName());
                game.Expect(Panel.Icon.Sprite is not null && item.CurrencyPrice > 0, $"{item.GetName()} to have an icon and a price");
                // Goods that aren't weapons pass by the first half of the condition, as do those
                // without a count in the next check.
                game.Expect(item is not WeaponInfo || IsHeld(item), $"the mannequin to hold {item.GetName()}");
                game.Expect(!Panel.Info.HasCount || Panel.Count.Icon.Sprite == item.Icon, $"the carried {item.GetName()} to show its own picture");
                game.ExpectTextsFit();
            }

            game.Wait(0.8f);
            game.Shot($"{category.ItemType}");
        }

        // The pattern matches exactly one child, so a weapon left over from the card before fails
        // the check, as does an empty hand. Only the start of the name is compared, which allows
        // for a suffix.
        static bool IsHeld(ShopItemInfo item) =>
            Mannequin.Model.WeaponPlaceholder!.Children is [var held] && held.Object.Name.StartsWith(item.GetName());
    }

    static void ShowClipOfEmptyGun(GameDriver game)
    {
        Select(game, ShopCategory.Pistols, WeaponIds.P20);
        // The last stat must give the 10 rounds that the clip can hold, although Play has set the
        // loaded rounds to 0.
        game.Expect(Panel.Info.Stats[^1] is { Type: ShopItemStatType.ClipSize, Value: 10 });
    }

    /// <summary>
    /// Refuses the same gun first for the player's level, then for want of money. It ends with the
    /// gun still selected and the purse one short of its price, which is where BuyGun starts.
    /// </summary>
    static void BeRefused(GameDriver game)
    {
        Select(game, ShopCategory.SubMachineGun, WeaponIds.Chick);
        game.Expect(game.Reads("Level 2") && !game.IsShown("BUY") && !game.IsShown("Shop/ForAd"), "no way to a locked item");

        game.Storage.Lvl = 3;
        // Selected again now that the level allows it, before the price is read from the panel.
        Select(game, ShopCategory.SubMachineGun, WeaponIds.Chick);
        game.Storage.Money = Panel.Info.Info.CurrencyPrice - 1;
        game.LookOver("for-sale");
        game.Click("BUY");
        game.WaitUntilShown("YesNoPopUp");
        game.Wait(0.4f);
        game.Shot("too-dear");
        game.Tap(Key.Escape);
        game.Expect(game.Storage.Money == Panel.Info.Info.CurrencyPrice - 1 && !game.Storage.IsItemBought(WeaponIds.Chick));
    }

    static void BuyGun(GameDriver game)
    {
        // Makes up the one coin that BeRefused left missing, so the purchase must bring the purse
        // to exactly 0.
        game.Give(CurrencyIds.Money);
        game.Click("BUY");
        game.Expect(game.Storage.Money == 0 && game.IsShown("Shop/Unequip"), "the exact price to buy and equip it");

        var ammo = Panel.Info.Ammo!;
        game.Storage.Money = 1000;
        // One round below the maximum is the last count at which ammo may be bought, and a whole
        // clip is still added. With a maximum of 100 and a clip of 10, 99 becomes 109/100, and the
        // button goes dead.
        game.Storage.SetItemCount(ammo.Info.AmmoName, ammo.MaxAmmo - 1);
        game.Click("BuyAmmo");
        game.Expect(game.Reads($"{ammo.MaxAmmo - 1 + ammo.ClipSize}/{ammo.MaxAmmo}") && !game.CanClick("BuyAmmo"));
        game.Expect(game.Storage.Money == 1000 - ammo.Info.CurrencyPrice);
        game.LookOver("bought");
    }

    static void BuyHat(GameDriver game)
    {
        var slots = game.Bean<ISlotsManager>();
        Select(game, ShopCategory.Head, ClothesIds.Cape);
        // The preview puts the hat on the mannequin alone; the player's own slot stays empty until
        // the purchase.
        game.Expect(Mannequin.Model.GetPlaceholder(ClothesSlot.Hat)!.Children.Length == 1 && !slots.IsItemEquipped(ClothesIds.Cape));
        game.WaitUntil(() => Mannequin.Animator.CurrentState(0).Name != "Idle");
        // Enter buys and equips in one go, hence the button to unequip. The hat is put back on at
        // the end because ExpectGoodsInPlay looks for it on the player.
        game.Tap(Key.Enter);
        game.Click("Shop/Unequip");
        game.Expect(game.Storage.IsItemBought(ClothesIds.Cape) && !slots.IsItemEquipped(ClothesIds.Cape));
        game.Click("Shop/Equip");
    }

    static void FillPockets(GameDriver game)
    {
        // Two purchases on top of 3 reach the limit of 5, where the button to buy disappears.
        // ExpectGoodsInPlay counts on the same 5.
        game.Storage.SetItemCount(ItemIds.SmallMedkit, 3);
        Select(game, ShopCategory.Items, ItemIds.SmallMedkit);
        game.Click("BUY");
        game.Click("BUY");
        game.Expect(game.Reads("5 / 5") && !game.IsShown("BUY") && !game.IsShown("Shop/Unequip"));
    }

    /// <summary>The reward comes half a second after the ad. The first is overtaken by a purchase, the second by leaving.</summary>
    static void EarnByAds(GameDriver game)
    {
        Select(game, ShopCategory.Melee, WeaponIds.Bagette);
        game.WatchAdFor("Shop/ForAd");
        game.Expect(!game.Storage.IsItemBought(WeaponIds.Bagette));
        game.Tap(Key.Enter);
        // Outlasts the half second, so the late reward for goods already bought has come before
        // the purse is read below.
        game.Wait(1);

        var money = game.Storage.Money;
        Select(game, ShopCategory.ShotGun, WeaponIds.T4);
        game.WatchAdFor("Shop/ForAd");
        game.Tap(Key.Escape);
        // Checked at once after leaving, to prove that the reward arrives only when the shop has
        // closed. It must then cost nothing.
        game.Expect(!game.Storage.IsItemBought(WeaponIds.T4));
        game.WaitUntil(() => game.Storage.IsItemBought(WeaponIds.T4));
        game.Expect(game.Storage.Money == money && Stage.Find<ShopMannequin>() is null);
    }

    static void ExpectGoodsInPlay(GameDriver game)
    {
        var carried = new HashSet<string>();
        // Turns the wheel through seven weapons and gathers their names in a set, so neither their
        // order nor a repeat matters. The pause lets each change of weapon finish before the name
        // is read.
        for (var turn = 0; turn < 7; turn++)
        {
            game.TurnWheel(-1);
            game.Wait(0.5f);
            carried.Add(game.Inventory.GetCurrentWeaponInfo().WeaponName);
        }

        game.Expect(carried.IsSupersetOf([WeaponIds.Chick, WeaponIds.T4]), $"the new guns among {string.Join(", ", carried)}");
        game.Expect(Stage.Find<PlayerModelHelper>()!.GetPlaceholder(ClothesSlot.Hat)!.Children.Length == 1, "the cap on his head");
        game.Expect(game.Storage.GetItemCount(ItemIds.SmallMedkit) == 5);
        game.Shot("in-play");
    }

    /// <summary>
    /// The category has to be opened first, since the list is searched for a card of that category.
    /// </summary>
    static void Select(GameDriver game, ShopCategory category, string id)
    {
        game.Click($"Category/{category}");
        game.ScrollTo<ShopItemInfoView>(id);
    }
}
