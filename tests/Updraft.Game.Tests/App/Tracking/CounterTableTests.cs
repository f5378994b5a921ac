/*
 * Checks that the table of tracking keys is refused, with an exact message, when a counter is
 * missing or when a group has more counters than one report can carry.
 */
using Updraft.Game.App.Tracking;

namespace Updraft.Game.Tests.App.Tracking;

public sealed class CounterTableTests
{
    /// <summary>A counter left out of the table, and a group too large for one report.</summary>
    public static TheoryData<TrackingId?, string> Faults => new()
    {
        { TrackingId.GotAir, "Tracking key for GotAir not found" },
        { null, "The group None has 39 counters, but an analytics event takes at most 20 parameters." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AnIncompleteOrOverfullTableIsRefused(TrackingId? missing, string message)
    {
        // With null nothing is left out, since every id differs from null. All counters share the
        // group None, which is what makes it overflow.
        var keys = Enum.GetValues<TrackingId>().Where(id => id != missing)
            .ToDictionary(id => id, id => ($"{id}", TrackingType.None));

        var fault = Assert.Throws<InvalidOperationException>(() => TrackingEntityProcessor.RequireReportable(keys));
        Assert.Equal(message, fault.Message);
    }
}
