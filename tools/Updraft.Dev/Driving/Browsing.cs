using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Showcase;

namespace Updraft.Dev.Driving;

/// <summary>Getting about in the menus, and looking them over.</summary>
public static class Browsing
{
    /// <summary>The usual size comes last, and so stays.</summary>
    static readonly (int Width, int Height)[] WindowSizes = [(1920, 1080), (1024, 768), (1280, 720)];

    /// <summary>The most seconds that an ad, its warning and the breath after it take, with room to spare.</summary>
    const float LongestAd = 10;

    extension(GameDriver game)
    {
        public IStorageManager Storage => game.Bean<IStorageManager>();

        /// <summary>Accepts the privacy notice of a first start, and skips the pop-ups that follow it.</summary>
        public void PassWelcome()
        {
            game.Click("Privacy/Accept");
            game.WaitUntilShown("PlayerProfilePanel");
            game.Tap(Key.Escape);
        }

        /// <summary>Lets the screen come to rest, then checks its texts and takes its picture at each window size.</summary>
        public void LookOver(string name)
        {
            game.Wait(1);
            game.AtEveryWindowSize(width =>
            {
                game.ExpectTextsFit();
                game.Shot($"{name}-{width}");
            });
        }

        /// <summary>Runs a check, which is told the width, in a wide, a narrow and the usual window.</summary>
        public void AtEveryWindowSize(Action<int> check)
        {
            foreach (var (width, height) in WindowSizes)
            {
                game.Screen.Resize(width, height);
                game.Frames(3);
                check(width);
            }
        }

        /// <summary>Turns the wheel over the list of the shop or the skills until an entry is selected.</summary>
        public void ScrollTo<TEntry>(string id) where TEntry : class, IShowcaseEntry
        {
            var cards = Stage.Find<SelectingScroll>()!.Object.FindAllInChildren<ShowcaseButton<TEntry>>().ToList();
            var wanted = cards.FindIndex(card => card.Info.Name == id);
            game.Expect(wanted >= 0, $"{id} to be listed");
            game.Input.PointAt(UiSearch.Find("SnapList")!.Value.Point);
            game.Frames(1);

            var way = wanted - cards.FindIndex(card => card.Selected.IsActive);
            for (var notch = 0; notch < Math.Abs(way); notch++)
                game.TurnWheel(-Math.Sign(way));

            game.Expect(cards[wanted].Selected.IsActive, $"{id} to be selected");
        }

        /// <summary>Whether an ad, or the warning that it is coming, is over the game.</summary>
        public bool IsAdOn => game.IsShown("Poster") || game.IsShown("AdBreakStrip");

        /// <summary>
        /// Waits for what the game should do within seconds of play. An ad that breaks in meanwhile, as one that a stray click
        /// asked for a moment ago, uses none of them: he sits through it.
        /// </summary>
        public void WaitUntilPastAds(Func<bool> condition, float patience, string what)
        {
            var played = 0.0;
            game.TryWaitUntil(() => condition() || (played += game.IsAdOn ? 0 : game.Time.FrameLength) > patience, patience + LongestAd);
            game.Expect(condition(), $"{what} within {patience} s besides any ad");
        }

        /// <summary>Clicks a button that asks for a rewarded ad, and sits through the ad.</summary>
        public void WatchAdFor(string button)
        {
            game.WaitUntil(() => AdManager.Instance!.CanShowRewarded());
            game.Click(button);
            game.WaitUntilShown("Poster");
            game.WaitUntil(() => !game.IsShown("Poster") && !game.IsShown("AdBreakStrip"));
            game.Frames(2);
        }
    }
}
