/*
 * Takes the standard analytics table, drops its ShopOpen row and sends that type with analytics
 * off and then on. SendEvent throws for the missing row even while off, whereas SendEventParams
 * throws only once analytics is on.
 */
using Updraft.Content.Platform;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.Time;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Analytics;

/// <summary>A table that lacks a row, as a fault in it would leave it.</summary>
public sealed class AnalyticsRowTests : IDisposable
{
    readonly TestGame game = new();
    readonly AnalyticsManager analytics = new()
    {
        AnalyticsEvents = [.. AnalyticsTable.CreateManager().AnalyticsEvents.Where(row => row.Type != AnalyticsEventType.ShopOpen)],
        Adapters = [new DummyAnalyticsAdapter()],
    };

    public AnalyticsRowTests() => game.Start([.. TestGame.SaveService(), new TimeManager(), analytics]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATypeWithoutARowFailsEvenWithAnalyticsOffWhileParametersWaitForTheSwitch()
    {
        analytics.SetAnalyticsEnabled(false);

        Assert.Throws<KeyNotFoundException>(() => analytics.SendEvent(AnalyticsEventType.ShopOpen));
        // An exception here would fail the test, so the call must return before it looks for the
        // row.
        analytics.SendEventParams(AnalyticsEventType.ShopOpen, "key", 1);
        analytics.SendEvent(AnalyticsEventType.Disabled);

        analytics.SetAnalyticsEnabled(true);
        Assert.Throws<KeyNotFoundException>(() => analytics.SendEventParams(AnalyticsEventType.ShopOpen, "key", 1));
    }
}
