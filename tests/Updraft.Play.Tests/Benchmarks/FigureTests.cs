/*
 * Checks how a Figure decides whether a measurement met its budget, and what its text says about
 * it.
 */
using Updraft.Dev.Benchmarks;

namespace Updraft.Play.Tests.Benchmarks;

/// <summary>A drawn time is judged by its share of the reference drawn in the same process, never by its milliseconds.</summary>
public sealed class FigureTests
{
    /// <summary>
    /// The limit itself passes: 30 / 30 is 1. A time of 20 against 40 is 0.5, within 0.6, while 0.5
    /// against 0.4 is 1.25 and misses despite being the shortest.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 1, true)]
    [InlineData(31, 30, 1, false)]
    [InlineData(20, 40, 0.6, true)]
    [InlineData(0.5, 0.4, 1, false)]
    public void ADrawnTimeIsJudgedByItsShareOfTheReference(double milliseconds, double reference, double share, bool isMet)
    {
        var drawn = Figure.Drawn("A frame", milliseconds, new Figure("The reference", reference, null, "ms"), share);

        Assert.Equal(isMet, drawn.IsWithinBudget);
        Assert.Contains($"{milliseconds / reference:0.00}x", drawn.ToString());
        Assert.Equal(isMet, !drawn.ToString().Contains("MISSED"));
    }

    [Fact]
    public void AFigureWithoutABudgetIsReadNotJudged()
    {
        var figure = new Figure("Frames a second", 9, null, "fps", MoreIsBetter: true);

        Assert.True(figure.IsWithinBudget);
        Assert.DoesNotContain("at least", figure.ToString());
    }
}
