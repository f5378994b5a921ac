namespace Updraft.Dev.Benchmarks;

/// <summary>Measures one part of the game against its budgets. It starts and ends a game of its own.</summary>
public interface IBenchmark
{
    string Name { get; }

    IEnumerable<Figure> Measure();
}
