using Updraft.Engine.Hosting;

namespace Updraft.Game.Core.Utilities;

/// <summary>
/// A seeded generator that lives for the whole run and is shared by every scene that draws from it, so that a second visit to
/// the city goes on with the draws instead of repeating the first. It starts over when the run ends.
/// </summary>
public sealed class RunRandom
{
    readonly int seed;
    Random? random;

    public RunRandom(int seed)
    {
        this.seed = seed;
        RunScope.OnEveryEnd(() => random = null);
    }

    public Random Value => random ??= new Random(seed);
}
