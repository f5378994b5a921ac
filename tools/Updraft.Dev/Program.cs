/*
 * Gathers the tool's subcommands under one root command, which picks the one to run from the
 * arguments; a command not added here cannot be reached.
 */
using System.CommandLine;
using Updraft.Dev.Benchmarks;
using Updraft.Dev.Benchmarks.Physics;
using Updraft.Dev.Checks;
using Updraft.Dev.Publishing;
using Updraft.Dev.Running;
using Updraft.Dev.Soaking;
using Updraft.Dev.Texts;

var tool = new RootCommand("Updraft's development tool")
{
    new ScenarioCommand(), new CheckCommand(), new BenchCommand(), new FingerprintCommand(), new TextsCommand(),
    new SoakCommand(), new KillCommand(), new VictimCommand(), new WorkerCommand(), new PublishCommand(),
};
// The invoked command's result becomes the process's exit code, so a calling script can tell
// failure from success.
return tool.Parse(args).Invoke();
