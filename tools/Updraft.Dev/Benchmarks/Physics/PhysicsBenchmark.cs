namespace Updraft.Dev.Benchmarks.Physics;

/// <summary>Whole physics steps of the <see cref="PhysicsYard"/>, with its wheel rays, triggers and transform writes.</summary>
sealed class PhysicsBenchmark : IBenchmark
{
    /// <summary>Other work on the machine only ever adds time, so the best round is the truest.</summary>
    const int Rounds = 5;

    public string Name => "physics";

    public IEnumerable<Figure> Measure()
    {
        using var yard = new PhysicsYard(seed: 1);
        var rounds = Enumerable.Range(0, Rounds).Select(round => Samples.Of(yard.Step, runs: 1000, warmUpRuns: round == 0 ? 3000 : 0)).ToList();
        return
        [
            new Figure("Physics of a busy city, a step", rounds.Min(round => round.Median), 1, "ms"),
            new Figure("Physics of a busy city, allocated a step", rounds.Min(round => round.BytesPerRun), 0, "bytes"),
        ];
    }
}
