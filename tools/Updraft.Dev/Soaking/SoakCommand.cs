/*
 * Plays one soak game for each of a run of consecutive seeds, prints each result and sums them up
 * in the exit code. The constructor registers the options and sets Soak as the action. Soak turns
 * the parsed options into jobs, then hands them to WorkBatch or plays them one by one in this
 * process.
 */
using System.CommandLine;
using Updraft.Dev.Driving;
using Updraft.Dev.Running;

namespace Updraft.Dev.Soaking;

/// <summary>Sets the bot loose on one seed after another, or on several at once in processes of their own.</summary>
sealed class SoakCommand : Command
{
    readonly Option<float> minutes = new("--minutes") { Description = "Game minutes for each seed", DefaultValueFactory = _ => 60 };
    readonly Option<int> seed = new("--seed") { Description = "The first seed", DefaultValueFactory = _ => RunSettings.UsualSeed };
    readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play", DefaultValueFactory = _ => 1 };
    readonly Option<int> jobs = new("--jobs") { Description = "How many seeds to play at once; one with --shots or --log", DefaultValueFactory = _ => 1 };
    readonly Option<string?> shots = new("--shots") { Description = "Save a picture of a failure here" };
    readonly Option<bool> log = new("--log") { Description = "Show the game's log, and all that the bot does" };

    public SoakCommand() : base("soak", "Let a bot play and misbehave, and fail if the game breaks")
    {
        foreach (var option in (Option[])[minutes, seed, seeds, jobs, shots, log])
            Add(option);
        SetAction(Soak);
    }

    int Soak(ParseResult arguments)
    {
        var settings = new RunSettings { ShotsFolder = arguments.GetValue(shots), ShowsLog = arguments.GetValue(log) };
        var (count, length, workers) = (arguments.GetValue(seeds), arguments.GetValue(minutes), arguments.GetValue(jobs));
        // A first seed of 5 with a count of 3 gives seeds 5, 6 and 7.
        var games = Enumerable.Range(arguments.GetValue(seed), count).Select(each => Job.OfSoak(each, length)).ToArray();
        // Either a shots folder or the log makes a run watched, and a watched run plays in turn
        // whatever --jobs says.
        var isWatched = settings is not { ShotsFolder: null, ShowsLog: false };
        // Without workers the sequence is lazy: each game is played when the loop below asks for
        // it, so going through the results twice would play them again.
        var results = workers > 1 && !isWatched ? WorkBatch.Play(games, workers) : games.Select(game => game.Play(settings));

        var clean = 0;
        foreach (var result in results)
        {
            Console.WriteLine(result);
            clean += result.HasPassed ? 1 : 0;
        }

        Console.WriteLine($"{clean} of {count} seeds of {length} game minutes ended clean");
        return clean == count ? 0 : 1;
    }
}
