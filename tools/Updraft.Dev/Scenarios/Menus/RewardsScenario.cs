/*
 * Follows a new player from the first start through the pop-ups, two weeks of daily gifts, the
 * ladder of cash for ads, gems, a pack and the info screen. The steps share one game and its
 * storage, and each leaves the screen where the next begins. Payments in currency go through
 * ExpectGain, which compares the balance before and after. At the end the game is started again
 * without ads, to see what was kept and what is no longer offered.
 */
using Updraft.Content;
using Updraft.Content.Items;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Menus.DailyRewards;
using Updraft.Game.Menus.Info;
using Updraft.Game.Menus.Shop;

namespace Updraft.Dev.Scenarios.Menus;

sealed class RewardsScenario()
    : Scenario("rewards", "The first start's pop-ups, the currency panel, the info screen and two weeks of gifts")
{
    protected override void Play(GameDriver game)
    {
        game.StartInMenu(new GameOptions { Ads = AdFill.Rewarded });
        game.Expect(game.Bean<ISlotsManager>().IsItemEquipped(ClothesIds.RiderJacket));
        PickAvatar(game);
        ClaimTwoWeeks(game);
        ClimbLadder(game);
        EarnGemsAndPack(game);
        ReadInfo(game);

        // Taken off by hand before the restart: if the start dressed the player each time, the
        // jacket would be back on.
        game.Bean<ISlotsManager>().UnequipItem(ClothesIds.RiderJacket);
        game.StartInMenu();
        game.Expect(!game.Bean<ISlotsManager>().IsItemEquipped(ClothesIds.RiderJacket), "the jacket to be put on only once");
        game.Expect(!game.IsShown("AddMoney") && !game.IsShown("WatchAds"), "no way to the ads' rewards in a game without ads");
        game.Click("Avatar");
        game.Expect(game.IsShown("Avatar/Skipper/Chosen"));
    }

    static void PickAvatar(GameDriver game)
    {
        game.Click("Privacy/Accept");
        game.Click("Avatar/Pilot");
        game.Expect(!game.IsShown("PrivacyPopUp") && Stage.Find<ShopMannequin>() is null, "the profile alone");
        game.LookOver("profile");
        game.Click("Profile/Next");
        game.Expect(game.IsShown("Avatar/Pilot/Chosen"), "the same choice in the gallery");
        game.Click("Avatar/Skipper");
        game.LookOver("avatars");
        // AreaOf throws when a name is not on the screen, so this also requires both the button
        // and the poster to be there.
        game.Expect(!AreaOf("CloseButton").Overlaps(AreaOf("WantedPoster")), "the close button clear of the poster");
        game.Click("Avatar/Next");
        var calendar = Stage.Find<DailyReward>()!;
        game.Expect(calendar.ReadyCaption.IsActive && Hours() == $"{RewardCalendar.HoursBetweenRewards}", "the hours between gifts");
        game.LookOver("first-day");
        ReadDayNumbers(game);
    }

    /// <summary>Each language puts the day's number where it writes it: after the word in English, before it in Korean.</summary>
    static void ReadDayNumbers(GameDriver game)
    {
        var texts = game.Bean<ILocalizationManager>();
        // Korean comes first and English last, because the steps that follow go on in the language
        // set here.
        foreach (var (language, caption) in new[] { (LanguageType.Ko, "3일차"), (LanguageType.En, "Day 3") })
        {
            texts.ChangeLanguage(language);
            game.Frames(2);
            var label = UiSearch.Find("DayTitle3")!.Value.Object.Get<Label>();
            game.Expect(label.Text == caption, $"the third day to read '{caption}', not '{label.Text}'");
            if (language == LanguageType.Ko)
                game.LookOver("first-day-korean");
        }
    }

    static Rect AreaOf(string name) => UiSearch.Find(name)!.Value.Object.Get<UiRect>().ScreenArea;

    static void ClaimTwoWeeks(GameDriver game)
    {
        // Index counts from zero, so day 3 is the fourth gift. The two weeks are one run of
        // claims, the second week with amounts of its own.
        foreach (var (day, cash) in Handouts.FirstWeek.Concat(Handouts.LaterWeeks).Index())
        {
            ExpectGain(game, CurrencyIds.Money, cash, () => game.Click("Daily/Claim"));
            game.Expect(Hours() == $"{RewardCalendar.HoursBetweenRewards}", "a whole wait to begin");
            // Half an hour of the wait is still to go and is shown as a full 1. The further half
            // hour below makes 23 in all, after which the next gift must be there to claim.
            PassHours(22.5);
            game.Expect(!game.IsShown("Daily/Claim") && Hours() == "1", "the next day to wait its last hour");
            if (day == 3)
                game.LookOver("waiting");
            PassHours(0.5);
        }

        // After both weeks the calendar starts over at its first day, but pays the amounts of the
        // later weeks. The ad then brings the second day's gift without any wait.
        ExpectGain(game, CurrencyIds.Money, Handouts.LaterWeeks[0], () => game.Click("Day1"));
        ExpectGain(game, CurrencyIds.Money, Handouts.LaterWeeks[1], () => game.WatchAdFor("Daily/SkipWait"));
        game.Tap(Key.Escape);

        void PassHours(double hours)
        {
            // Only the game's date is moved; the real wait of 1.1 seconds gives the calendar time
            // to take notice.
            game.Time.Date += TimeSpan.FromHours(hours);
            game.Wait(1.1f);
        }
    }

    static string Hours() => Stage.Find<DailyReward>()!.Hrs.Text;

    static void ClimbLadder(GameDriver game)
    {
        game.Click("AddMoney");
        foreach (var (step, cash) in Handouts.CashLadder.Index())
        {
            // Just one rung may be open at a time. The comparison with zero binds tighter than the
            // equality, so a tick must be absent on the first rung and present on the later ones.
            game.Expect(Handouts.CashLadder.Count(row => game.CanClick($"Claim{row}")) == 1 && game.IsShown("TickIcon") == step > 0);
            if (step == 2)
                game.LookOver("cash");

            ExpectGain(game, CurrencyIds.Money, cash, () => game.WatchAdFor($"Claim{cash}"));
            game.WaitUntil(() => Stage.Find<CurrencyRewardView>()!.Counter.AmountLabel.Text == $"+{cash}");
            if (step == 0)
                game.Shot("paid");
            game.Click("Reward/Collect");
        }

        game.Expect(!Handouts.CashLadder.Any(row => game.CanClick($"Claim{row}")) && game.IsShown("TickIcon"), "a full ladder to rest");
        // Going to another tab and back is what starts a finished ladder again.
        game.Click("Free/Gems");
        game.Click("Free/Credits");
        game.Expect(game.CanClick($"Claim{Handouts.CashLadder[0]}") && !game.IsShown("TickIcon"), "the ladder to start again");
    }

    static void EarnGemsAndPack(GameDriver game)
    {
        game.Click("Free/Gems");
        ExpectGain(game, CurrencyIds.Gems, MyInAppUIController.QuickGems, () => game.WatchAdFor("Free/Quick"));
        game.Click("Reward/Collect");
        game.Expect(!game.IsShown("TickIcon"));
        game.Shot("gems");

        game.Click("Free/Offers");
        game.LookOver("packs");
        var items = Handouts.Packs[0].Items;
        // Worked out before the ad is watched, as what is held plus what the pack gives: 2 held
        // and 3 in the pack make 5. The pack at index 0 has the button numbered 1.
        int[] expected = [.. items.Select(item => game.Storage.GetItemCount(item.ItemName) + item.Count)];
        game.WatchAdFor("pack1/Watch");
        game.Expect(items.Select(item => game.Storage.GetItemCount(item.ItemName)).SequenceEqual(expected));
        game.LookOver("pack-paid");
        game.Tap(Key.Enter);
        game.Tap(Key.Escape);
        game.Expect(Stage.Find<ShopMannequin>() is not null, "the mannequin to be back");
    }

    static void ReadInfo(GameDriver game)
    {
        game.Click("Menu/Info");
        // The rows are counted at the first opening and again at the second, so a list that is
        // filled twice would be noticed.
        var rows = Stage.Find<InfoView>()!.List.Content.Transform.Children.Length;
        game.Tap(Key.Escape);
        game.Click("Menu/Info");
        game.Expect(Stage.Find<InfoView>()!.List.Content.Transform.Children.Length == rows);
        game.Expect(game.Reads("Hammock FM") && !game.Reads(RadioStationInfo.OffName));
        game.LookOver("info");

        game.Click("AddGems");
        game.Click("CloseButton");
        game.Expect(Stage.Find<ShopMannequin>() is null, "no mannequin over a screen that has none");
    }

    /// <summary>
    /// Runs the payment between two readings of the balance. The tolerance is zero, so a payment
    /// made twice fails as surely as one that is missing.
    /// </summary>
    static void ExpectGain(GameDriver game, string currency, int amount, Action earn)
    {
        var before = game.Storage.GetItemCount(currency);
        earn();
        game.ExpectNear(amount, game.Storage.GetItemCount(currency) - before, 0, $"the gain in {currency}");
    }
}
