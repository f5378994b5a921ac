namespace Updraft.Dev.Running;

/// <summary>How one game of a <see cref="Job"/> went.</summary>
/// <param name="Failure">What went wrong, or null.</param>
/// <param name="EndState">The <see cref="GameState"/> that a passing run ended in.</param>
public sealed record RunResult(string Name, int Seed, string? Failure, string? EndState = null)
{
    /// <summary>What the game reported on its way, when a worker played it.</summary>
    public string Output { get; init; } = "";

    public double Seconds { get; init; }

    public bool HasPassed => Failure is null;

    public override string ToString() => HasPassed
        ? $"{Output}{Name} on seed {Seed}: passed in {Seconds:F1} s, ending in state {EndState}"
        : $"{Output}{Name} on seed {Seed}: FAILED in {Seconds:F1} s\n{Failure}";
}
