namespace Updraft.Dev.Benchmarks.Physics;

/// <summary>Whole physics steps of the <see cref="PhysicsYard"/>, with its wheel rays, triggers and transform writes.</summary>
sealed class PhysicsBenchmark : IBenchmark
{
    /// <summary>Other work on the machine adds time, and buffers grow now and then, so the best round counts.</summary>
    const int Rounds = 20;

    const int StepsInRound = 250, WarmUpSteps = 3000;

    public string Name => "physics";

    public IEnumerable<Figure> Measure()
    {
        using var yard = new PhysicsYard(seed: 1);
        var rounds = Enumerable.Range(0, Rounds)
            .Select(round => Samples.Of(yard.Step, StepsInRound, round == 0 ? WarmUpSteps : 0))
            .ToList();
        return
        [
            new Figure("Physics of a busy city, a step", rounds.Min(round => round.Median), 1, "ms"),
            new Figure("Physics of a busy city, allocated a step", rounds.Min(round => round.BytesPerRun), 0, "bytes"),
        ];
    }
}
