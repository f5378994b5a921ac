/*
 * Tests RewardCalendar, which keeps the time of the last claim in the preferences and works out
 * from it whether the next reward is ready. The tests move the date of a ManualTime by hand and
 * then call CheckTime, which brings IsRewardReady and the hours left up to date. Two weeks that
 * differ only in their cash show which week a claim was paid from.
 */
using System.Globalization;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Game.Menus.DailyRewards;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

public sealed class RewardCalendarTests : IDisposable
{
    readonly ManualTime time = new();
    readonly TestGame game;
    readonly RewardCalendar calendar = new(Week(cash: 1), Week(cash: 2));

    public RewardCalendarTests() => game = new TestGame(new Host { Time = time });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWaitSurvivesAChangeOfCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        calendar.Claim();
        // The old culture is back before the stored time is read, so it is written under one date
        // order and read under another.
        CultureInfo.CurrentCulture = culture;

        time.Date += TimeSpan.FromHours(2.5);
        calendar.CheckTime();

        Assert.Equal((false, 20), (calendar.IsRewardReady, calendar.HoursLeft));
    }

    [Fact]
    public void TheClockRunsUpWhileTheHoursRunDownAndBothCanBeWoundOn()
    {
        calendar.Claim();
        calendar.CheckTime();
        Assert.Equal($"{RewardCalendar.HoursBetweenRewards}", calendar.WaitAsText(asClock: false));

        time.Date += new TimeSpan(1, 5, 9);
        calendar.AdvanceHour();
        calendar.CheckTime();
        // 1:05:09 on the clock and one advanced hour make 2:05:09, with 21 hours left; the test
        // above finds 20 left after 2:30.
        Assert.Equal(("2:05:09", "21"), (calendar.WaitAsText(asClock: true), calendar.WaitAsText(asClock: false)));

        calendar.AdvanceDay();
        calendar.CheckTime();
        Assert.True(calendar.IsRewardReady);
    }

    [Fact]
    public void AClaimTimeThatCannotBeReadCountsAsNone()
    {
        calendar.Claim();
        // Has to follow Claim, which would otherwise write a readable time over it.
        Preferences.SetString("Reward_Claim_Datetime", "the other day");

        calendar.CheckTime();

        Assert.True(calendar.IsRewardReady);
    }

    [Fact]
    public void TheSecondWeekRepeatsAndEachWeekStartsWithAWait()
    {
        var paid = new List<int>();
        for (var day = 0; day < 21; day++)
        {
            // Three days are longer than the wait, so each turn can claim.
            time.Date += TimeSpan.FromDays(3);
            calendar.CheckTime();
            paid.Add(calendar.Claim().CashReward);
            calendar.CheckTime();
            // Checked after each of the 21 claims, and so also where one week passes into the
            // next.
            Assert.False(calendar.IsRewardReady);
        }

        // Seven claims come from the first week and seven from the second, and the last seven from
        // the second again.
        Assert.Equal([.. Enumerable.Repeat(1, 7), .. Enumerable.Repeat(2, 14)], paid);
    }

    // Several flags may be set at once: the first in the order weapon, grenades, skin, experience decides.
    [Theory]
    [InlineData(true, true, true, true, "WeaponIsUnlock4")]
    [InlineData(false, true, true, true, "Grenades")]
    [InlineData(false, true, false, false, "Grenades")]
    [InlineData(false, false, true, true, "4SkinIsUnlock2")]
    [InlineData(false, false, false, true, "XP")]
    [InlineData(false, false, false, false, "Cash")]
    public void TheFirstKindThatIsSetIsTheOneRecorded(bool weapon, bool grenades, bool weaponskins, bool xp, string recordedKey)
    {
        // Index 4 and SkinIndex 2 from the item below appear in the weapon and skin keys.
        string[] keys = ["WeaponIsUnlock4", "Grenades", "4SkinIsUnlock2", "XP", "Cash"];
        new Rewarditem("", null)
        {
            Weapon = weapon,
            Grenades = grenades,
            Weaponskins = weaponskins,
            Xp = xp,
            Index = 4,
            SkinIndex = 2,
            CashReward = 50,
        }.Record();

        Assert.Equal([recordedKey], keys.Where(Preferences.HasKey));
    }

    /// <summary>
    /// Repeat puts the same item into all seven days, so days within a week can't be told apart.
    /// </summary>
    static Rewarditem[] Week(int cash) => [.. Enumerable.Repeat(new Rewarditem("", null) { CashReward = cash }, 7)];
}
