using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios;
using Updraft.Dev.Soaking;

namespace Updraft.Dev.Running;

/// <summary>
/// One game to play from start to end: a scenario on a seed, or the soak bot on a seed for some game minutes. It travels to a
/// worker as a line of text, so it holds all that the far end needs to play the same game again.
/// </summary>
/// <param name="Scenario">The scenario's name, or null for a soak.</param>
/// <param name="SoakMinutes">The game minutes for which the soak bot plays.</param>
/// <param name="Quests">The quests that a scenario which plays quests is to play; all of them when none is named.</param>
public sealed record Job(string? Scenario, int Seed, float SoakMinutes = 0, string[]? Quests = null)
{
    /// <summary>
    /// The longest that a worker may go without running a frame before the game counts as hung. Building the city before the
    /// first frame takes well under it on a busy machine.
    /// </summary>
    public static readonly TimeSpan Silence = TimeSpan.FromMinutes(3);

    /// <summary>
    /// The longest that a scenario may take while it still runs frames, against one that goes round for ever: the whole
    /// campaign takes about 3 minutes on an idle machine and 6 on a very busy one.
    /// </summary>
    static readonly TimeSpan ScenarioPatience = TimeSpan.FromMinutes(30);

    /// <summary>Wall-clock time for each game minute of a soak, about twenty times what it takes on an idle machine.</summary>
    static readonly TimeSpan SoakPatiencePerMinute = TimeSpan.FromSeconds(48);

    /// <summary>The soak's name in a result.</summary>
    public const string SoakName = "soak";

    public static Job OfScenario(string name, int seed, string[]? quests = null) => new(name, seed, Quests: quests);

    public static Job OfSoak(int seed, float minutes) => new(null, seed, minutes);

    /// <summary>How long a worker may spend on it before it counts as hung.</summary>
    public TimeSpan Patience => ScenarioPatience + SoakPatiencePerMinute * SoakMinutes;

    /// <summary>Plays it in this process, with the seed and the quests of the job in place of those in the settings.</summary>
    public RunResult Play(RunSettings settings) => Scenario is { } name
        ? Scenarios.Scenario.Named(name)!.Run(settings with { Seed = Seed, Quests = Quests ?? [] })
        : SoakRun.Play(settings with { Seed = Seed }, SoakMinutes);

    /// <summary>What a worker answers when the game hung or its process died.</summary>
    public RunResult Lost(string why) => new(Scenario ?? SoakName, Seed, why);
}
