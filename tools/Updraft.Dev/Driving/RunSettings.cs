namespace Updraft.Dev.Driving;

/// <summary>How the person at the command line wants a run made.</summary>
public sealed record RunSettings
{
    public const int UsualSeed = 1;

    public int Seed { get; init; } = UsualSeed;

    /// <summary>Where pictures go. With none, nothing is drawn.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>A folder that keeps the save beyond the run. With none, the installation is fresh and leaves nothing behind.</summary>
    public string? Installation { get; init; }

    /// <summary>The quests to play, by id or by name, for a scenario that plays quests; all of them when none is named.</summary>
    public IReadOnlyList<string> Quests { get; init; } = [];

    /// <summary>Whether the game's own log is shown too.</summary>
    public bool ShowsLog { get; init; }

    /// <summary>Every how many frames a digest of the world is printed, to find where two runs of one seed part; 0 for never.</summary>
    public int DigestEvery { get; init; }

    public TextWriter Output { get; init; } = Console.Out;
}
