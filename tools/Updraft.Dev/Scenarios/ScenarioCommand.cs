/*
 * Offers the scenarios on the command line, either listing them or playing the chosen ones one
 * after another. Play checks the names before it starts anything, then builds separate RunSettings
 * for each chosen scenario and hands them to Passes, which runs it and prints the outcome. The
 * return values of List and Play become the exit code of the command.
 */
using System.CommandLine;
using System.Diagnostics;
using Updraft.Dev.Driving;

namespace Updraft.Dev.Scenarios;

sealed class ScenarioCommand : Command
{
    readonly Argument<string[]> names = new("names") { Description = "The scenarios to play; all of them if none is named" };
    readonly Option<bool> list = new("--list") { Description = "List the scenarios and play none" };
    /// <summary>
    /// The default is read from RunSettings, so a run without --seed uses the same seed as settings
    /// built in code.
    /// </summary>
    readonly Option<int> seed = new("--seed") { Description = "The random seed", DefaultValueFactory = _ => new RunSettings().Seed };
    readonly Option<string?> shots = new("--shots") { Description = "Draw the game and save a picture of each named step here" };
    readonly Option<bool> log = new("--log") { Description = "Show the game's log" };

    public ScenarioCommand() : base("scenario", "Play scripted scenarios against the real game")
    {
        Add(names);
        foreach (var option in (Option[])[list, seed, shots, log])
            Add(option);
        // --list wins over everything else: names given with it are neither played nor checked.
        SetAction(arguments => arguments.GetValue(list) ? List() : Play(arguments));
    }

    static int List()
    {
        foreach (var scenario in Catalogue.Of<Scenario>().OrderBy(scenario => scenario.Name))
            Console.WriteLine($"{scenario.Name,-22}{scenario.Summary}");
        return 0;
    }

    int Play(ParseResult arguments)
    {
        // Two scenarios with the same name would make this throw, so names must be unique.
        var known = Catalogue.Of<Scenario>().ToDictionary(scenario => scenario.Name);
        var chosen = arguments.GetValue(names) is { Length: > 0 } named ? named : [.. known.Keys];
        // One unknown name stops the whole command with exit code 1 before any scenario is played.
        if (chosen.FirstOrDefault(name => !known.ContainsKey(name)) is { } unknown)
        {
            Console.WriteLine($"There is no scenario named '{unknown}'; --list shows them all.");
            return 1;
        }

        var folder = arguments.GetValue(shots);
        // Counting is what plays the scenarios, in the order chosen; a name given twice is played
        // twice. With several chosen, "--shots out" puts the pictures of "ads" in out/ads, so that
        // equal step names don't collide; with one chosen they go straight into out.
        var failed = chosen.Count(name => !Passes(known[name], new RunSettings
        {
            Seed = arguments.GetValue(seed),
            ShotsFolder = folder is not null && chosen.Length > 1 ? Path.Combine(folder, name) : folder,
            ShowsLog = arguments.GetValue(log),
        }));
        Console.WriteLine($"{chosen.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static bool Passes(Scenario scenario, RunSettings settings)
    {
        var stopwatch = Stopwatch.StartNew();
        var failure = scenario.Run(settings);
        Console.WriteLine($"{scenario.Name}: {(failure is null ? "passed" : "FAILED")} in {stopwatch.Elapsed.TotalSeconds:F1} s");
        if (failure is not null)
            Console.WriteLine(failure);
        return failure is null;
    }
}
