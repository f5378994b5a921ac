using Updraft.Dev;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios;

namespace Updraft.Play.Tests;

public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Catalogue.Of<Scenario>().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Passes(string name)
    {
        var output = new StringWriter();
        var failure = Catalogue.Of<Scenario>().Single(scenario => scenario.Name == name).Run(new RunSettings { Output = output });
        Assert.True(failure is null, $"{output}{failure}");
    }
}
