using System.CommandLine;
using Updraft.Dev.Benchmarks;
using Updraft.Dev.Benchmarks.Physics;
using Updraft.Dev.Checks;
using Updraft.Dev.Scenarios;
using Updraft.Dev.Texts;

var tool = new RootCommand("Updraft's development tool")
{
    new ScenarioCommand(), new CheckCommand(), new BenchCommand(), new FingerprintCommand(), new TextsCommand(),
};
return tool.Parse(args).Invoke();
