using System.CommandLine;
using System.Text.Json;
using Updraft.Dev.Driving;
using Updraft.Dev.Scenarios;

namespace Updraft.Dev.Running;

/// <summary>The far end of a <see cref="Worker"/>: reads a scenario's name and a seed from each line, and answers in a line.</summary>
sealed class WorkerCommand : Command
{
    public const string Verb = "worker";

    public WorkerCommand() : base(Verb)
    {
        Hidden = true;
        SetAction(_ => Serve());
    }

    static void Serve()
    {
        var answers = Console.Out;
        while (Console.ReadLine()?.Split(' ') is [var name, var seed])
        {
            var output = new StringWriter();
            Console.SetOut(output);
            var result = Scenario.Named(name)!.Run(new RunSettings { Seed = int.Parse(seed), Output = output });
            answers.WriteLine(JsonSerializer.Serialize(result with { Output = output.ToString() }));
        }
    }
}
