/*
 * Checks SlowUpdateProc with steps of 1 and an interval of 2.5: ticks due at 2.5, 5, 7.5 and 10
 * fall on steps 3, 5, 8 and 10.
 */
using Updraft.Game.Core.Utilities;

namespace Updraft.Game.Tests.Core.Utilities;

public sealed class SlowUpdateProcTests
{
    [Fact]
    public void ItTicksAtOnceThenCarriesItsOvershootAndCanBeRestarted()
    {
        List<int> ticks = [];
        int step = 0;
        var proc = new SlowUpdateProc(() => ticks.Add(step), 2.5f);

        for (; step < 16; step++)
        {
            // The restart counts from 11, so the next tick is due at 13.5 and falls on 14; without
            // it, 12.5 would give 13.
            if (step == 11)
                proc.CallTick(resetTimer: true);
            proc.ProceedOnFixedUpdate(1f);
        }

        Assert.Equal([0, 3, 5, 8, 10, 11, 14], ticks);
    }
}
