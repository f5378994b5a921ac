/*
 * Checks that RunRandom gives each game run the same seeded sequence from its start.
 */
using Updraft.Game.Core.Utilities;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Utilities;

public sealed class RunRandomTests
{
    [Fact]
    public void EveryoneInARunDrawsFromOneSequenceAndTheNextRunStartsItOver()
    {
        var draws = new RunRandom(100501);
        var expected = new Random(100501);
        int[] run;
        using (new TestGame())
        {
            // Both values are taken before any draw, yet their mixed draws follow a single Random
            // with that seed, so they share its state.
            var (scene, laterScene) = (draws.Value, draws.Value);
            run = [scene.Next(), laterScene.Next(), scene.Next()];
        }

        Assert.Equal([expected.Next(), expected.Next(), expected.Next()], run);
        using (new TestGame())
            Assert.Equal(run[0], draws.Value.Next());
    }
}
