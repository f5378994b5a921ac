/*
 * Lists the analytics events with the names they are reported under, and builds the manager that
 * uses them. Family expands one line of the table into an event per member, and the spreads join
 * the families into a single array. CreateManager passes that same array to each manager it makes,
 * with a DummyAnalyticsAdapter as the only adapter.
 */
using Updraft.Game.App.Analytics;
using static Updraft.Game.App.Analytics.AnalyticsEventType;

namespace Updraft.Content.Platform;

/// <summary>The names of the typed analytics events: two letters for the family, and a value that tells its members apart.</summary>
public static class AnalyticsTable
{
    /// <summary>
    /// Values are told apart only within a family: "common" appears under both "tr" and "tt", so a
    /// value needs its family name beside it.
    /// </summary>
    static readonly AnalyticsEvent[] Rows =
    [
        .. Family("ss", "session", (SessionStart, "start")),
        .. Family("rt", "retention", (RetentionDay0, "day0"), (RetentionDay1, "day1"), (RetentionDay7, "day7"),
            (RetentionDay30, "day30"), (RetentionUserReturn, "return")),
        .. Family("tg", "played", (Played10Seconds, "10s"), (TimeInGame20s, "20s"), (TimeInGame1m, "1m"), (TimeInGame2m, "2m"),
            (TimeInGame3m, "3m"), (TimeInGame5m, "5m"), (TimeInGame10m, "10m"), (TimeInGame15m, "15m"), (TimeInGame30m, "30m"),
            (TimeInGame1h, "1h"), (TimeInGame2h, "2h"), (TimeInGame8h, "8h"), (TimeInGame24h, "24h"), (TimeInGame48h, "48h")),
        .. Family("ad", "ad", (AdsFSStart, "full"), (AdsRWStart, "rewarded"), (AdsRWCallback, "paid")),
        .. Family("qu", "quest", (QuestStart, "start"), (QuestDone, "done")),
        .. Family("gp", "play",
            (GamePlayStatus, "status"), (TutorialSkipped, "skipped"), (ShopOpen, "shop"), (AudienceNumber, "audience")),
        .. Family("fp", "frames", (FNormal020, "below20"), (FNormal20p, "above20"), (FPS, "average")),
        .. Family("tr", "counters", (TrackingCommon, "common"), (TrackingKill, "kill"), (TrackingSpend, "spend"), (TrackingAds, "ads")),
        .. Family("tt", "totals", (TrackingCommonTotal, "common"), (TrackingKillTotal, "kill"), (TrackingSpendTotal, "spend"),
            (TrackingAdsTotal, "ads")),
    ];

    public static AnalyticsManager CreateManager() => new() { AnalyticsEvents = Rows, Adapters = [new DummyAnalyticsAdapter()] };

    /// <summary>
    /// Repeats the family's two names for each member, so (AdsFSStart, "full") in the "ad" family
    /// becomes the event AdsFSStart with "ad", "ad" and "full".
    /// </summary>
    static IEnumerable<AnalyticsEvent> Family(string name, string valueName, params (AnalyticsEventType Type, string Value)[] members) =>
        members.Select(member => new AnalyticsEvent(member.Type, name, valueName, member.Value));
}
