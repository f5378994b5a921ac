using System.CommandLine;
using Updraft.Dev.Driving;

namespace Updraft.Dev.Soaking;

/// <summary>Sets the bot loose on one seed after another.</summary>
sealed class SoakCommand : Command
{
    readonly Option<float> minutes = new("--minutes") { Description = "Game minutes for each seed", DefaultValueFactory = _ => 60 };
    readonly Option<int> seed = new("--seed") { Description = "The first seed", DefaultValueFactory = _ => RunSettings.UsualSeed };
    readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play", DefaultValueFactory = _ => 1 };
    readonly Option<string?> shots = new("--shots") { Description = "Save a picture of a failure here" };
    readonly Option<bool> log = new("--log") { Description = "Show the game's log, and all that the bot does" };

    public SoakCommand() : base("soak", "Let a bot play and misbehave, and fail if the game breaks")
    {
        foreach (var option in (Option[])[minutes, seed, seeds, shots, log])
            Add(option);
        SetAction(Soak);
    }

    int Soak(ParseResult arguments)
    {
        var settings = new RunSettings { ShotsFolder = arguments.GetValue(shots), ShowsLog = arguments.GetValue(log) };
        var (count, length) = (arguments.GetValue(seeds), arguments.GetValue(minutes));
        var clean = Enumerable.Range(arguments.GetValue(seed), count)
            .Count(each => SoakRun.EndsClean(settings with { Seed = each }, length));
        Console.WriteLine($"{clean} of {count} seeds of {length} game minutes ended clean");
        return clean == count ? 0 : 1;
    }
}
