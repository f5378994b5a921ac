/*
 * Turns the command line into jobs, one for each pairing of a scenario with a seed, and plays them
 * in this process or in workers. The names are checked first, then the settings and jobs are
 * built, and the choice falls between WorkBatch and InTurn. Both yield their results lazily, so it
 * is the loop in Report that sets the games going, prints each result as it comes and turns the
 * failures into the exit code.
 */
using System.CommandLine;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios;

namespace Updraft.Dev.Running;

/// <summary>Plays the named scenarios in this process, or many of them, or many seeds, side by side.</summary>
sealed class ScenarioCommand : Command
{
    readonly Argument<string[]> names = new("names") { Description = "The scenarios to play; all of them if none is named" };
    readonly Option<bool> list = new("--list") { Description = "List the scenarios and play none" };
    readonly Option<int> seed = new("--seed") { Description = "The random seed, or the first of several", DefaultValueFactory = _ => RunSettings.UsualSeed };
    readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play each scenario on, side by side", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// Null when not given, which lets WorkBatch work the number out from cores and memory. Only
    /// games shared out among workers use it.
    /// </summary>
    readonly Option<int?> jobs = new("--jobs") { Description = "How many to play at once; by default as many as the machine has room for" };
    readonly Option<string?> shots = new("--shots") { Description = "Draw the game and save a picture of each named step here" };
    readonly Option<bool> log = new("--log") { Description = "Show the game's log" };
    readonly Option<int> digest = new("--digest") { Description = "Print a digest of the world every so many frames, to compare two runs" };
    /// <summary>
    /// One --quest takes every value that follows it, so scenario names belong before it.
    /// </summary>
    readonly Option<string[]> quests = new("--quest")
    {
        Description = "A quest to play, by id or by name, in a scenario that plays quests; all of them if none is named",
        AllowMultipleArgumentsPerToken = true,
    };

    public ScenarioCommand() : base("scenario", "Play scripted scenarios against the real game")
    {
        Add(names);
        // The options hold values of different types, so the cast gives the array a common element
        // type.
        foreach (var option in (Option[])[list, seed, seeds, jobs, shots, log, digest, quests])
            Add(option);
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
        var named = arguments.GetValue(names) ?? [];
        // Every name is checked before the first game starts, because Job.Play takes for granted
        // that its scenario exists.
        if (named.FirstOrDefault(name => Scenario.Named(name) is null) is { } unknown)
        {
            Console.WriteLine($"There is no scenario named '{unknown}'; --list shows them all.");
            return 1;
        }

        var settings = new RunSettings
        {
            Seed = arguments.GetValue(seed),
            ShotsFolder = arguments.GetValue(shots),
            ShowsLog = arguments.GetValue(log),
            DigestEvery = arguments.GetValue(digest),
            Quests = arguments.GetValue(quests) ?? [],
        };
        var chosen = named.Length > 0 ? named : Scenario.Names;
        // Seeds count up from the first: --seed 5 --seeds 3 plays each scenario on 5, 6 and 7
        // before the next scenario's turn. A count of zero or less plays one seed.
        var games = chosen.SelectMany(name => Enumerable.Range(settings.Seed, Math.Max(arguments.GetValue(seeds), 1))
            .Select(each => Job.OfScenario(name, each, [.. settings.Quests]))).ToArray();
        // A job carries no pictures folder, log switch or digest interval to a worker, so a run
        // that asks for any of them stays in this process, one game after another.
        var isWatched = settings is not { ShotsFolder: null, ShowsLog: false, DigestEvery: 0 };
        return Report(games.Length > 1 && !isWatched ? WorkBatch.Play(games, arguments.GetValue(jobs)) : InTurn(games, settings));
    }

    /// <summary>With several, each has a folder of pictures of its own, named after the seed too when there are several seeds.</summary>
    static IEnumerable<RunResult> InTurn(Job[] jobs, RunSettings settings)
    {
        // With the folder "out", a scenario on one seed draws into out/city-tour, and on seeds 7
        // and 8 into out/city-tour-7 and out/city-tour-8. A lone job uses "out" itself.
        var isOneSeed = jobs.All(job => job.Seed == settings.Seed);
        return jobs.Select(job => job.Play(settings.ShotsFolder is { } folder && jobs.Length > 1
            ? settings with { ShotsFolder = Path.Combine(folder, isOneSeed ? job.Scenario! : $"{job.Scenario}-{job.Seed}") }
            : settings));
    }

    static int Report(IEnumerable<RunResult> results)
    {
        var table = new ResultTable();
        foreach (var result in results)
        {
            Console.WriteLine(result);
            table.Add(result);
        }

        table.Print(Console.Out);
        return table.Failed == 0 ? 0 : 1;
    }
}
