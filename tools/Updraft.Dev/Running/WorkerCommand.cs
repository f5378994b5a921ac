using System.CommandLine;
using System.Text.Json;
using Updraft.Dev.Driving;

namespace Updraft.Dev.Running;

/// <summary>The far end of a <see cref="Worker"/>: reads a <see cref="Job"/> from each line, and answers in a line.</summary>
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
        using var heartbeat = new Heartbeat(answers);
        while (Console.ReadLine() is { } line && JsonSerializer.Deserialize<Job>(line) is { } job)
        {
            var output = new StringWriter();
            Console.SetOut(output);
            var result = job.Play(new RunSettings { Output = output });
            answers.WriteLine(JsonSerializer.Serialize(result with { Output = output.ToString() }));
        }
    }
}
