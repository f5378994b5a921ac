/*
 * Runs the chosen benchmarks and turns their budgets into an exit code, 0 if all are met and 1 if
 * not. By default MeasureApart starts this same program once for each benchmark, with the option
 * to measure in its own process; the child then goes through MeasureHere and prints the figures.
 * The parent reads only the exit codes.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Updraft.Dev.Benchmarks;

sealed class BenchCommand : Command
{
    const string Verb = "bench";

    readonly Argument<string[]> names = new("names") { Description = "The benchmarks to run; all of them if none is named" };
    readonly Option<bool> here = new("--here") { Description = "Measure in this process, where a profiler can follow" };

    public BenchCommand() : base(Verb, "Measure speed and memory against their budgets")
    {
        var benchmarks = Catalogue.Of<IBenchmark>().ToList();
        Add(names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]));
        Add(here);
        SetAction(arguments =>
        {
            var chosen = arguments.GetValue(names) is { Length: > 0 } named
                ? benchmarks.FindAll(benchmark => named.Contains(benchmark.Name))
                : benchmarks;
            return arguments.GetValue(here) ? MeasureHere(chosen) : MeasureApart(chosen);
        });
    }

    static int MeasureHere(IEnumerable<IBenchmark> benchmarks)
    {
        var areAllMet = true;
        foreach (var figure in benchmarks.SelectMany(benchmark => benchmark.Measure()))
        {
            Console.WriteLine(figure);
            // A missed budget is noted without stopping, so the remaining figures are still
            // measured and printed.
            areAllMet &= figure.IsWithinBudget;
        }

        return areAllMet ? 0 : 1;
    }

    /// <summary>Each gets a fresh process, as a player does: nothing compiled, nothing built and no memory left over.</summary>
    int MeasureApart(List<IBenchmark> benchmarks)
    {
        // ToList runs the processes here, one after another and once each; left lazy, the query
        // would start them again at each later use.
        var missed = benchmarks.Select(benchmark => benchmark.Name).Where(name => !Passes(name)).ToList();
        Console.WriteLine(missed.Count == 0 ? "Every budget is met." : $"Budgets are missed in: {string.Join(", ", missed)}.");
        return missed.Count == 0 ? 0 : 1;
    }

    bool Passes(string name)
    {
        // Passing the option here keeps the child from starting a child of its own.
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, Verb, name, here.Name]);
        process.WaitForExit();
        // A benchmark that ends in an error also exits with something other than 0, and so counts
        // as missed.
        return process.ExitCode == 0;
    }
}
