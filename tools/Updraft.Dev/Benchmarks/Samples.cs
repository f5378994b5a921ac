using System.Diagnostics;

namespace Updraft.Dev.Benchmarks;

/// <summary>How long a piece of work took each time it was run, in milliseconds, and what it allocated.</summary>
public sealed class Samples
{
    readonly double[] sorted;

    public Samples(IEnumerable<double> milliseconds, long allocatedBytes)
    {
        sorted = [.. milliseconds.Order()];
        BytesPerRun = (double)allocatedBytes / sorted.Length;
    }

    public double Mean => sorted.Average();

    public double Median => Percentile(50);

    public double Longest => sorted[^1];

    public double BytesPerRun { get; }

    /// <summary>Runs the work untimed until it is compiled and its caches are filled, and then measures it.</summary>
    public static Samples Of(Action work, int runs, int warmUpRuns)
    {
        for (var i = 0; i < warmUpRuns; i++)
            work();

        var milliseconds = new double[runs];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Samples(milliseconds, allocated);
    }

    public double Percentile(double percent) => sorted[(int)Math.Ceiling(percent / 100 * sorted.Length) - 1];
}
