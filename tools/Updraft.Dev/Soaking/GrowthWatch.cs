using Updraft.Dev.Driving;

namespace Updraft.Dev.Soaking;

/// <summary>
/// Tells a leak from a busy moment: a figure is growing if even its lowest in the last quarter of the run lies well above its
/// highest in the second. The first is for pools and caches to fill.
/// </summary>
sealed class GrowthWatch(GameDriver game)
{
    const string Memory = "MB of memory", Objects = "objects", Roots = "active roots";
    const float Period = 30;
    const int FewestSamples = 40;

    /// <summary>How much higher a figure may lie: by a share of itself, and then some.</summary>
    const double Leeway = 0.15, Slack = 5;

    readonly List<Dictionary<string, double>> samples = [];

    public void Sample()
    {
        if (game.Time.Seconds < (samples.Count + 1) * Period)
            return;

        // What a pool has lent out is an active root that bears its template's name.
        var roots = Stage.Roots.Where(root => root.IsActive).ToList();
        var figures = roots.CountBy(root => root.Name).ToDictionary(kind => kind.Key, kind => (double)kind.Value);
        figures[Roots] = roots.Count;
        figures[Objects] = Stage.Roots.Sum(root => root.SelfAndDescendants().Count());
        figures[Memory] = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        samples.Add(figures);
    }

    public void Judge()
    {
        if (samples.Count < FewestSamples)
        {
            game.Report("The run is too short to judge growth.");
            return;
        }

        var length = samples.Count / 4;
        var quarters = samples.TakeLast(4 * length).Chunk(length).ToArray();
        game.Report("Mean of each quarter: " + string.Join("; ", ((string[])[Memory, Objects, Roots])
            .Select(figure => $"{string.Join(", ", quarters.Select(part => $"{part.Average(sample => sample[figure]):F0}"))} {figure}")));

        foreach (var figure in samples[^1].Keys)
        {
            var before = quarters[1].Max(sample => sample.GetValueOrDefault(figure));
            var after = quarters[3].Min(sample => sample.GetValueOrDefault(figure));
            if (after > before * (1 + Leeway) + Slack)
                throw new SoakFault($"'{figure}' keeps growing: from at most {before:F0} to at least {after:F0}.");
        }
    }
}
