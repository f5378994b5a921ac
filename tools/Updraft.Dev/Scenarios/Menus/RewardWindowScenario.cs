/*
 * Opens the reward window eight times in one city game and checks what comes after it: doubling by
 * an ad, an offer refused, an offer bought, and the prompt to rate. Each opening goes through
 * Show, and the count of openings runs on from step to step, so adding or removing one shifts the
 * windows at which the prompt is expected. Clock.Scale shows whether the game stands still behind
 * a window or runs on.
 */
using Updraft.Content;
using Updraft.Content.Screens.Kit;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Offers;
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Missions.Quests;

namespace Updraft.Dev.Scenarios.Menus;

sealed class RewardWindowScenario()
    : Scenario("reward-window", "What follows a quest: the rewards and their doubling, an offer, the rate prompt")
{
    const int OfferedPrice = 1150;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        DoubleReward(game);
        DeclineOffer(game);
        TakeOffer(game);

        // The three steps above used windows 1 to 3. The prompt is due at 6, "Later" brings it
        // back at 7, and "Never" must keep it away at 8.
        for (var window = 4; window <= 8; window++)
        {
            Collect(game, offer: null);
            game.Expect(game.IsShown("RatePrompt") == (window is 6 or 7), $"the prompt to be due or not after window {window}");
            if (window == 6)
                game.LookOver("rate");
            if (window is 6 or 7)
                game.Click(window == 6 ? "Rate/Later" : "Rate/Never");
            game.Expect(Clock.Scale == 1, "the game to run on");
        }
    }

    static void DoubleReward(GameDriver game)
    {
        Show(game, offer: null);
        game.WaitUntilShown("+300");
        game.Expect(Clock.Scale == 0 && !game.IsShown("MiniMap"));
        game.LookOver("rewards");
        // Read after the first 300 are on show and before the ad, so the gain of 300 is the
        // doubling alone, though the window then reads +600.
        var money = game.Storage.Money;
        game.WatchAdFor("Reward/Double");
        game.WaitUntilShown("+600");
        game.Expect(game.Storage.Money == money + 300 && !game.IsShown("Reward/Double"));
        game.Tap(Key.Enter);
        game.Wait(0.2f);
        game.Shot("flying");
        game.Expect(Clock.Scale == 1 && game.IsShown("MiniMap") && !game.IsShown("OfferPanel"));
    }

    static void DeclineOffer(GameDriver game)
    {
        // One short of the price, so the button to buy must be out of reach.
        game.Storage.Money = OfferedPrice - 1;
        Collect(game, new OfferContainer(WeaponIds.Chick, OfferedPrice));
        game.Expect(game.Reads("25% \nOFF") && !game.CanClick("BUY") && Clock.Scale == 0);
        game.LookOver("offer");
        // Escape does not settle the matter by itself: a "No" has to be clicked before the offer
        // is gone and time runs again.
        game.Tap(Key.Escape);
        game.Click("No");
        game.Expect(!game.IsShown("OfferPanel") && Clock.Scale == 1);
    }

    static void TakeOffer(GameDriver game)
    {
        game.Storage.Money = OfferedPrice;
        Collect(game, new OfferContainer(WeaponIds.Chick, OfferedPrice));
        game.Click("OfferPanel/Leave");
        // Leaving brings up a choice, and its first button still makes the purchase. The money
        // matches the price exactly, so nothing may be left.
        game.Click("FirstButton");
        game.Expect(game.Storage.Money == 0 && game.Storage.IsItemBought(WeaponIds.Chick));
        game.Expect(!game.Bean<ISlotsManager>().IsItemEquipped(WeaponIds.Chick) && !game.IsShown("OfferPanel") && Clock.Scale == 1);
    }

    static void Collect(GameDriver game, OfferContainer? offer)
    {
        Show(game, offer);
        game.Click("Reward/Collect");
    }

    /// <summary>Opens the window as a finished quest does.</summary>
    static void Show(GameDriver game, OfferContainer? offer)
    {
        var gun = game.Bean<IDatabaseManager>().GetInfo<WeaponInfo>(WeaponIds.G71);
        // Set before the window opens and also when null, so that each window states its own
        // offer. The rewards on show and those to be doubled are separate lists: the gun is in the
        // first only, and just the 300 in money is handed over for doubling.
        game.Bean<IOfferPanelUIController>().SetOfferParameters(offer);
        game.Bean<IGameRewardView>().Open([new(Icons.Money, 300, IsPlural: true), new(gun.Icon, 1, IsWeaponReward: true)], true);
        game.Bean<IGameRewardUIController>().SetRewardForDouble([new QuestReward(CurrencyIds.Money, 300)]);
    }
}
