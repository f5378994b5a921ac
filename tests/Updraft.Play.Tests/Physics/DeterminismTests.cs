/*
 * Compares what the fingerprint command prints in three processes running at once: both runs of
 * seed 7 must agree, and seed 8 must differ, which shows that the seed matters.
 */
using System.Diagnostics;
using Updraft.Dev;

namespace Updraft.Play.Tests.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public async Task TheSameSeedGivesTheSamePhysicsInTwoProcesses()
    {
        var fingerprints = await Task.WhenAll(Fingerprint(seed: 7), Fingerprint(seed: 7), Fingerprint(seed: 8));
        Assert.Equal(fingerprints[0], fingerprints[1]);
        Assert.NotEqual(fingerprints[0], fingerprints[2]);
    }

    static async Task<string> Fingerprint(int seed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Catalogue).Assembly.Location, "fingerprint", "--seed", $"{seed}"]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // Read to the end before waiting, since a child blocked on a full pipe would never exit.
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
