/*
 * Runs every named scenario as a test case of its own. The class fixture creates one batch of jobs
 * for all cases, and each case awaits only its own result.
 */
using Updraft.Dev.Driving;
using Updraft.Dev.Running;
using Updraft.Dev.Scenarios;

namespace Updraft.Play.Tests;

public sealed class ScenarioTests(ScenarioTests.AllScenarios all) : IClassFixture<ScenarioTests.AllScenarios>
{
    public static TheoryData<string> Names => [.. Scenario.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Passes(string name)
    {
        // Built from the same name and seed as the batch's job, so that both describe the same
        // run.
        var result = await all.Batch.ResultOf(Job.OfScenario(name, RunSettings.UsualSeed));
        Assert.True(result.HasPassed, result.ToString());
    }

    /// <summary>Plays the others while a test waits for its own.</summary>
    public sealed class AllScenarios : IDisposable
    {
        public WorkBatch Batch { get; } = new(Scenario.Names.Select(name => Job.OfScenario(name, RunSettings.UsualSeed)));

        public void Dispose() => Batch.Dispose();
    }
}
