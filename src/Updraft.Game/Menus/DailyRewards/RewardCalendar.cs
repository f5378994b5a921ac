using System.Globalization;
using Updraft.Engine.Storage;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>
/// Where the player stands in the daily rewards. A missed day costs nothing, and the second week repeats for ever. All its state is
/// in the preferences.
/// </summary>
public sealed class RewardCalendar(IReadOnlyList<Rewarditem> firstWeek, IReadOnlyList<Rewarditem> laterWeeks)
{
    const string DayKey = "Next_Reward_Index";
    const string WeekKey = "Week";
    const string ClaimTimeKey = "Reward_Claim_Datetime";
    const string HoursLeftKey = "NotifyTime";
    const string TimeFormat = "s";

    /// <summary>A little under a day, so that a daily habit does not drift later and later.</summary>
    static readonly TimeSpan nextRewardDelay = TimeSpan.FromHours(23);

    public IReadOnlyList<Rewarditem> Week => Preferences.GetInt(WeekKey) == 0 ? firstWeek : laterWeeks;

    /// <summary>The day to be claimed next, from 0. All before it have been.</summary>
    public int NextRewardIndex => Math.Clamp(Preferences.GetInt(DayKey), 0, Week.Count - 1);

    public bool IsRewardReady => Preferences.HasKey(ReadyKey(NextRewardIndex));

    /// <summary>The whole hours that were left at the last <see cref="CheckTime"/>.</summary>
    public int HoursLeft => Preferences.GetInt(HoursLeftKey);

    public TimeSpan SinceLastClaim => Clock.LocalNow - LastClaim() ?? TimeSpan.Zero;

    public static int HoursBetweenRewards => (int)nextRewardDelay.TotalHours;

    /// <summary>
    /// As a clock, the time that has passed since the last claim; otherwise the hours that are left, counting the one that has
    /// begun, so that a wait starts at <see cref="HoursBetweenRewards"/> and never shows 0 while there is one.
    /// </summary>
    public string WaitAsText(bool asClock) =>
        asClock ? $@"{SinceLastClaim:h\:mm\:ss}" : $"{Math.Max(0, (int)Math.Ceiling((nextRewardDelay - SinceLastClaim).TotalHours))}";

    /// <summary>Opens the current day if its time has come, as the very first one's has.</summary>
    public void CheckTime()
    {
        var timeLeft = LastClaim() + nextRewardDelay - Clock.LocalNow;
        if (timeLeft > TimeSpan.Zero)
            Preferences.SetInt(HoursLeftKey, (int)timeLeft.Value.TotalHours);
        else
            Preferences.SetString(ReadyKey(NextRewardIndex), "true");
    }

    /// <summary>Takes the current day's reward, due or not, and starts the wait for the next.</summary>
    public Rewarditem Claim()
    {
        var day = NextRewardIndex;
        var reward = Week[day];
        reward.Record();
        Preferences.SetString(ClaimedKey(day), "true");
        SetLastClaim(Clock.LocalNow);
        Preferences.SetInt(DayKey, day + 1);
        if (day + 1 == Week.Count)
        {
            Preferences.SetInt(WeekKey, 1);
            ResetDailyReward();
        }

        return reward;
    }

    /// <summary>Starts the week again, with the wait for its first day.</summary>
    public void ResetDailyReward()
    {
        for (var day = 0; day < Week.Count; day++)
        {
            Preferences.Delete(ReadyKey(day));
            Preferences.Delete(ClaimedKey(day));
        }

        Preferences.SetInt(DayKey, 0);
        SetLastClaim(Clock.LocalNow);
    }

    public void AdvanceHour() => SetLastClaim(Clock.LocalNow - SinceLastClaim - TimeSpan.FromHours(1));

    public void AdvanceDay() => SetLastClaim(Clock.LocalNow - SinceLastClaim - nextRewardDelay);

    static string ReadyKey(int day) => $"ReadyForClaim{day}";

    static string ClaimedKey(int day) => $"Claimed{day}";

    /// <summary>A time that cannot be read counts as none.</summary>
    static DateTime? LastClaim()
    {
        var text = Preferences.GetString(ClaimTimeKey);
        return DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
    }

    static void SetLastClaim(DateTime time) =>
        Preferences.SetString(ClaimTimeKey, time.ToString(TimeFormat, CultureInfo.InvariantCulture));
}
