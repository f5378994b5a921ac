namespace Updraft.Dev.Benchmarks;

/// <summary>A measurement beside its budget, which is an upper limit unless it says otherwise.</summary>
public sealed record Figure(string Name, double Value, double Budget, string Unit, bool MoreIsBetter = false)
{
    public bool IsWithinBudget => MoreIsBetter ? Value >= Budget : Value <= Budget;

    public override string ToString() =>
        $"{Name,-52}{Value,10:0.###} {Unit,-6} "
        + $"{(MoreIsBetter ? "at least" : "at most")} {Budget,-8:0.###}{(IsWithinBudget ? "" : "MISSED")}";
}
