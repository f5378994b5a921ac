/*
 * Starts one game in the city, runs the catalogue's content checks against it in order of type
 * name, and prints their faults. The exit code is 0 when there are none and 1 otherwise.
 */
using System.CommandLine;
using Updraft.Dev.Driving;

namespace Updraft.Dev.Checks;

sealed class CheckCommand : Command
{
    public CheckCommand() : base("check", "Load all content and list every fault with its place") => SetAction(_ => Check());

    static int Check()
    {
        var faults = new List<string>();
        using (var game = new GameDriver(new RunSettings()))
        {
            try
            {
                game.StartInCity();
                foreach (var check in Catalogue.Of<IContentCheck>())
                    faults.AddRange(check.FindFaults(game).Select(fault => $"{check.GetType().Name}: {fault}"));
                // Closing stays inside the try, so that a failure on the way out is listed as
                // well.
                game.Close();
            }
            catch (PlayFailure failure)
            {
                // A failure ends the remaining checks, but the faults found before it are kept and
                // printed.
                faults.Add(failure.Message);
            }
        }

        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"The content has {faults.Count} fault(s).");
        return faults.Count == 0 ? 0 : 1;
    }
}
