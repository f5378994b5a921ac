namespace Updraft.Dev.Benchmarks;

/// <summary>
/// A measurement beside its budget, which is an upper limit unless it says otherwise. A figure with no budget is there to be
/// read, and a drawn time's budget is a share of the reference's time, measured in the same process.
/// </summary>
public sealed record Figure(string Name, double Value, double? Budget, string Unit, bool MoreIsBetter = false)
{
    /// <summary>The reference's milliseconds, for a drawn time.</summary>
    public double? Reference { get; init; }

    /// <summary>What the budget is held against: the value, or its share of the reference.</summary>
    public double Judged => Reference is { } reference ? Value / reference : Value;

    public bool IsWithinBudget => Budget is not { } budget || (MoreIsBetter ? Judged >= budget : Judged <= budget);

    /// <summary>A time in milliseconds whose budget is a share of the reference's.</summary>
    public static Figure Drawn(string name, double milliseconds, Figure reference, double share) =>
        new(name, milliseconds, share, "ms") { Reference = reference.Value };

    public override string ToString()
    {
        var measured = $"{Name,-60}{Value,10:0.###} {Unit,-6}";
        var share = Reference is null ? "" : $"{Judged:0.00}x ";
        var limit = Budget is not { } budget ? ""
            : $"{(MoreIsBetter ? "at least" : "at most")} {budget:0.###}{(Reference is null ? "" : "x")}";
        return $"{measured}{share,-7}{limit,-16}{(IsWithinBudget ? "" : "MISSED")}".TrimEnd();
    }
}
