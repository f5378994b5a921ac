using System.CommandLine;

namespace Updraft.Dev.Benchmarks;

sealed class BenchCommand : Command
{
    readonly Argument<string[]> names = new("names") { Description = "The benchmarks to run; all of them if none is named" };

    public BenchCommand() : base("bench", "Measure speed and memory against their budgets")
    {
        var benchmarks = Catalogue.Of<IBenchmark>().ToList();
        Add(names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]));
        SetAction(arguments => Measure(arguments.GetValue(names) is { Length: > 0 } named
            ? benchmarks.Where(benchmark => named.Contains(benchmark.Name))
            : benchmarks));
    }

    static int Measure(IEnumerable<IBenchmark> benchmarks)
    {
        var missed = 0;
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Measure()))
        {
            Console.WriteLine(figure);
            missed += figure.IsWithinBudget ? 0 : 1;
        }

        Console.WriteLine(missed == 0 ? "Every budget is met." : $"{missed} budget(s) missed.");
        return missed == 0 ? 0 : 1;
    }
}
