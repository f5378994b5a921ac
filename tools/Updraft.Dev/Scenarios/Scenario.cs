using System.Diagnostics;
using Updraft.Dev.Driving;
using Updraft.Dev.Running;

namespace Updraft.Dev.Scenarios;

/// <summary>
/// A script that plays the real game as a person does and asserts what they would notice. It may teleport and grant items
/// to reach its subject, never to fake its outcome.
/// </summary>
public abstract class Scenario(string name, string summary)
{
    public static string[] Names => [.. Catalogue.Of<Scenario>().Select(scenario => scenario.Name)];

    public string Name => name;

    public string Summary => summary;

    public static Scenario? Named(string name) => Catalogue.Of<Scenario>().SingleOrDefault(scenario => scenario.Name == name);

    /// <summary>Plays it on a fresh installation.</summary>
    public RunResult Run(RunSettings settings)
    {
        var stopwatch = Stopwatch.StartNew();
        using var game = new GameDriver(settings);
        return Judge(game, settings.Seed) with { Seconds = stopwatch.Elapsed.TotalSeconds };
    }

    protected abstract void Play(GameDriver game);

    RunResult Judge(GameDriver game, int seed)
    {
        try
        {
            Play(game);
            var endState = GameState.Fingerprint();
            game.Close();
            return new RunResult(name, seed, Failure: null, endState);
        }
        catch (Exception exception)
        {
            game.ShotOfFailure();
            var failure = exception is PlayFailure ? $"{exception.Message}\n{ScriptLines(exception)}" : exception.ToString();
            return new RunResult(name, seed, failure);
        }
    }

    static string ScriptLines(Exception failure) =>
        string.Join('\n', failure.StackTrace!.Split('\n').Where(line => !line.Contains($"{nameof(GameDriver)}.")));
}
