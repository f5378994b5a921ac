namespace Updraft.Dev.Running;

/// <summary>Counts results, and with several seeds lays them out as one row for each game and one column for each seed.</summary>
sealed class ResultTable
{
    const string PassMark = "ok", FailMark = "FAIL";

    readonly SortedSet<int> seeds = [];
    readonly Dictionary<string, Dictionary<int, bool>> rows = [];

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    public void Add(RunResult result)
    {
        seeds.Add(result.Seed);
        if (!rows.TryGetValue(result.Name, out var row))
            rows[result.Name] = row = [];
        row[result.Seed] = result.HasPassed;
        if (result.HasPassed)
            Passed++;
        else
            Failed++;
    }

    /// <summary>The table, when it has more than one column, and the line that sums it up.</summary>
    public void Print(TextWriter output)
    {
        if (seeds.Count > 1)
        {
            var width = rows.Keys.Max(name => name.Length) + 2;
            output.WriteLine("".PadRight(width) + string.Join(' ', seeds.Select(seed => $"{seed,5}")));
            foreach (var (name, row) in rows)
                output.WriteLine(name.PadRight(width) + string.Join(' ', seeds.Select(seed => $"{Cell(row, seed),5}")));
        }

        output.WriteLine($"{Passed} passed, {Failed} failed");
    }

    static string Cell(Dictionary<int, bool> row, int seed) =>
        row.TryGetValue(seed, out var hasPassed) ? hasPassed ? PassMark : FailMark : "";
}
