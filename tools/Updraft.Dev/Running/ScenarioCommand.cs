using System.CommandLine;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios;

namespace Updraft.Dev.Running;

/// <summary>Plays the named scenarios in this process, or all of them side by side.</summary>
sealed class ScenarioCommand : Command
{
    readonly Argument<string[]> names = new("names") { Description = "The scenarios to play; all of them if none is named" };
    readonly Option<bool> list = new("--list") { Description = "List the scenarios and play none" };
    readonly Option<int> seed = new("--seed") { Description = "The random seed", DefaultValueFactory = _ => RunSettings.UsualSeed };
    readonly Option<string?> shots = new("--shots") { Description = "Draw the game and save a picture of each named step here" };
    readonly Option<bool> log = new("--log") { Description = "Show the game's log" };

    public ScenarioCommand() : base("scenario", "Play scripted scenarios against the real game")
    {
        Add(names);
        foreach (var option in (Option[])[list, seed, shots, log])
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
        };
        return Report(
            named.Length > 0 ? InTurn(named, settings)
            : settings is { ShotsFolder: null, ShowsLog: false } ? SideBySide(Scenario.Names, settings.Seed)
            : InTurn(Scenario.Names, settings));
    }

    static IEnumerable<ScenarioResult> InTurn(string[] chosen, RunSettings settings) =>
        chosen.Select(name => Scenario.Named(name)!.Run(settings.ShotsFolder is { } folder && chosen.Length > 1
            ? settings with { ShotsFolder = Path.Combine(folder, name) }
            : settings));

    static IEnumerable<ScenarioResult> SideBySide(string[] chosen, int seed)
    {
        using var batch = new ScenarioBatch(chosen, seed);
        foreach (var name in chosen)
            yield return batch.ResultOf(name).Result;
    }

    static int Report(IEnumerable<ScenarioResult> results)
    {
        var (passed, failed) = (0, 0);
        foreach (var result in results)
        {
            Console.WriteLine(result);
            (passed, failed) = result.HasPassed ? (passed + 1, failed) : (passed, failed + 1);
        }

        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
