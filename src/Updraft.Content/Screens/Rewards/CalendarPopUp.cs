/*
 * Builds the daily reward modal: a grid with one cell for each day of the first week, a footer
 * with captions and buttons, and the DailyReward view that receives them all. The view's calendar
 * holds two sets of rewards, for the first week and for later ones, and both use the same cells.
 * Clicks are bound once the view exists. In development builds a row of test buttons acts directly
 * on that calendar.
 */
using Updraft.Content.Items;
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;
using Updraft.Game.Menus.DailyRewards;

namespace Updraft.Content.Screens.Rewards;

/// <summary>The week of daily rewards.</summary>
public static class CalendarPopUp
{
    public static DailyReward AddTo(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("DailyRewardPanel", 1480);
        var heading = panel.Column(2);
        heading.Title("Daily/Title").Centred();
        heading.Line("Daily/Note").Tinted(Theme.MutedText).Centred();

        var week = panel.Grid(Handouts.FirstWeek.Length, cellHeight: 290, gap: 14);
        // Days are numbered from 1 while the array starts at 0, so days[0] is the cell named
        // "Day1". The grid has a column for each, which keeps the week in one row.
        DayCell[] days = [.. Enumerable.Range(1, Handouts.FirstWeek.Length).Select(day => Cell(week, day))];

        var footer = panel.Row(14);
        footer.Icon(Icons.Clock).Tinted(Theme.MutedText);
        var ready = footer.Line("Daily/Ready");
        var waiting = footer.Line("Daily/Waiting");
        var hours = footer.Heading().Named("Hrs").Tinted(Theme.Gold);
        footer.Spacer();
        var skipWait = footer.SecondaryButton("Daily/SkipWait", icon: Icons.Video);
        var leave = footer.SecondaryButton("Common/Close").WithKey(KeyMap.Back);
        var claim = footer.PrimaryButton("Daily/Claim", icon: Icons.Gift).Wide(340).WithKey(KeyMap.Confirm);

        var view = root.Object.Add(new DailyReward
        {
            Calendar = new RewardCalendar(Week(Handouts.FirstWeek), Week(Handouts.LaterWeeks)),
            Days = days,
            ClaimBtn = claim.Object,
            RewardedClaimBtn = skipWait.Object,
            Hrs = hours,
            ReadyCaption = ready.Object,
            WaitingCaption = waiting.Object,
        });
        // The day cells and the claim button share one handler that is not told which was pressed,
        // so what is claimed is up to the view.
        foreach (var button in days.Select(day => day.RewardButton).Append(claim))
            button.Clicked += view.OnClaimButtonClick;

        skipWait.Clicked += view.ShowRewarded;
        leave.Clicked += view.Close;
        // Has to follow the view, whose calendar the test buttons change.
        if (Application.IsDevelopmentBuild)
            TestButtons(panel, view.Calendar);

        return view;
    }

    static void TestButtons(ColumnLayout panel, RewardCalendar calendar)
    {
        var row = panel.Row().Gathered(Anchor.Centre);
        row.QuietButton("Cheats/AdvanceHour", calendar.AdvanceHour, Icons.Clock);
        row.QuietButton("Cheats/AdvanceDay", calendar.AdvanceDay, Icons.Skip);
        row.QuietButton("Cheats/ResetWeek", calendar.ResetDailyReward, Icons.Restart);
    }

    /// <summary>
    /// The position, counted from 0, picks the heap in the picture: amounts of 50 and 80 would
    /// become "+50" with heap 0 and "+80" with heap 1.
    /// </summary>
    static Rewarditem[] Week(int[] amounts) =>
        [.. amounts.Select((cash, day) => new Rewarditem($"+{cash}", Treasure.Heap(Icons.Money, day)) { CashReward = cash })];

    static DayCell Cell(GridLayout week, int day)
    {
        var button = week.Pressable($"Day{day}", Shapes.Rounded, Theme.Card);
        // Full opacity when disabled, so that a day that cannot be pressed is not faded; the
        // padlock and the overlays are there to tell the days apart.
        button.Style = Theme.Control with { DisabledOpacity = 1 };
        // Added before the content, so the highlight lies behind the words and the picture. Its
        // glow and outline are its children and are switched with it.
        var current = button.Picture(Shapes.Rounded, Theme.Accent.WithAlpha(0.22f)).Stretched();
        current.Picture(Shapes.Glow, Theme.Gold.WithAlpha(0.5f)).Sized(184, 184);
        current.Picture(Shapes.Outline, Theme.Accent).Stretched();

        var content = button.Column(Theme.SmallGap, new Insets(14, 22)).Stretched();
        var title = content.Row(8).Gathered(Anchor.Centre);
        var padlock = title.Icon(Icons.Lock, 24).Tinted(Theme.MutedText);
        title.Strong("Daily/Day").Taking($"{day}").Named($"DayTitle{day}").Tinted(Theme.MutedText);
        // Has no sprite or size of its own yet: it grows into the free height, and the cell
        // receives it to be filled in.
        var picture = content.Icon(null, 0).Growing();
        var amount = content.Heading().Lettered(36).Centred();

        // Added last, so its shade and tick cover the rest of the cell.
        var collected = button.Picture(Shapes.Rounded, Theme.Dusk.WithAlpha(0.6f)).Named($"Collected{day}").Stretched();
        collected.Picture(Shapes.Disc, Theme.Good).Sized(84, 84).Icon(Icons.Check, 52);
        // The padlock, highlight and shade go in as objects, to be switched on and off, while the
        // picture and the amount go in as components, to be given their content.
        return new DayCell(button, picture, amount, padlock.Object, current.Object, collected.Object);
    }
}
