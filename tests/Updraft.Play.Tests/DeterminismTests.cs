using System.Diagnostics;
using Updraft.Dev;
using Updraft.Dev.Driving;
using Updraft.Dev.Running;
using Updraft.Dev.Scenarios;

namespace Updraft.Play.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public async Task TheSameSeedGivesTheSamePhysicsInTwoProcesses()
    {
        var fingerprints = await Task.WhenAll(Fingerprint(seed: 7), Fingerprint(seed: 7), Fingerprint(seed: 8));
        Assert.Equal(fingerprints[0], fingerprints[1]);
        Assert.NotEqual(fingerprints[0], fingerprints[2]);
    }

    /// <summary>
    /// Each is played first in its process, and after the other, where it meets whatever that left behind. The helicopter comes
    /// down on ragdolls, which is where the order of contacts would show.
    /// </summary>
    [Fact]
    public async Task TheSameSeedEndsAScenarioInTheSameStateInOneProcessAndInTwo()
    {
        var runs = await Task.WhenAll(EndStates("gunplay", "helicopter", "gunplay"), EndStates("helicopter", "gunplay"));
        var (gunplay, helicopter) = (runs[0][0], runs[0][1]);
        Assert.NotEqual(gunplay, helicopter);
        Assert.Equal([gunplay, helicopter, gunplay], runs[0]);
        Assert.Equal([helicopter, gunplay], runs[1]);
    }

    /// <summary>
    /// The digests are what a parted campaign is traced back with, so two runs must print the same ones, and printing them must
    /// leave the run as it would have gone unwatched.
    /// </summary>
    [Fact]
    public void WatchingTheDigestsOfARunNeitherChangesItNorDiffersFromRunToRun()
    {
        var unwatched = Play(new RunSettings());
        var (first, second) = (new StringWriter(), new StringWriter());
        var watched = new[] { first, second }.Select(output => Play(new RunSettings { DigestEvery = 60, Output = output })).ToArray();

        Assert.Equal([unwatched, unwatched], watched);
        Assert.Contains("digest frame", first.ToString());
        Assert.Equal(first.ToString(), second.ToString());
    }

    static string Play(RunSettings settings)
    {
        var result = Scenario.Named("gunplay")!.Run(settings);
        Assert.True(result.HasPassed, result.ToString());
        return result.EndState!;
    }

    static async Task<List<string?>> EndStates(params string[] names)
    {
        using var worker = new Worker();
        List<string?> states = [];
        foreach (var name in names)
        {
            var result = await worker.Play(Job.OfScenario(name, RunSettings.UsualSeed));
            Assert.True(result.HasPassed, result.ToString());
            states.Add(result.EndState);
        }

        return states;
    }

    static async Task<string> Fingerprint(int seed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Catalogue).Assembly.Location, "fingerprint", "--seed", $"{seed}"]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
