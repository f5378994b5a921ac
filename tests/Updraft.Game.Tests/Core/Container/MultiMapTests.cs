/*
 * Pins how MultiMap treats several values under one key: the indexer replaces the first (a becomes
 * d), Count counts keys, and Remove drops the newest value, so even the pair (1, d) takes out c.
 */
namespace Updraft.Game.Tests.Core.Container;

public sealed class MultiMapTests
{
    [Fact]
    public void ItShowsTheFirstValueAndGivesUpTheNewestFirst()
    {
        var map = new MultiMap<int, string> { { 1, "a" }, { 1, "b" }, { 1, "c" } };
        map[1] = "d";
        Assert.Equal((1, 3, "d"), (map.Count, map.ValuesCount(1), map[1]));
        Assert.Equal((true, false), (map.Contains(new(1, "b")), map.Contains(new(1, "a"))));

        Assert.True(map.Remove(new KeyValuePair<int, string>(1, "d")));
        Assert.Equal(["d", "b"], map.ValuesByKey(1));
        Assert.Equal([true, true, false], [map.Remove(1), map.Remove(1), map.Remove(1)]);
        Assert.Empty(map.ValuesByKey(1));
    }
}
