using Updraft.Dev.Driving;

namespace Updraft.Dev.Scenarios;

/// <summary>
/// A script that plays the real game as a person does and asserts what they would notice. It may teleport and grant items
/// to reach its subject, never to fake its outcome.
/// </summary>
public abstract class Scenario(string name, string summary)
{
    public string Name => name;

    public string Summary => summary;

    /// <summary>Plays it on a fresh installation, and returns what went wrong, or null.</summary>
    public string? Run(RunSettings settings)
    {
        using var game = new GameDriver(settings);
        try
        {
            Play(game);
            game.Close();
            return null;
        }
        catch (Exception exception)
        {
            game.ShotOfFailure();
            return exception is PlayFailure ? $"{exception.Message}\n{ScriptLines(exception)}" : exception.ToString();
        }
    }

    protected abstract void Play(GameDriver game);

    static string ScriptLines(Exception failure) =>
        string.Join('\n', failure.StackTrace!.Split('\n').Where(line => !line.Contains($"{nameof(GameDriver)}.")));
}
