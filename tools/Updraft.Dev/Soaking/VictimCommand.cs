using System.CommandLine;
using Updraft.Content;
using Updraft.Dev.Driving;

namespace Updraft.Dev.Soaking;

/// <summary>
/// The game that a <see cref="KillCommand"/> kills. It prints the cash that it loaded, then earns and prints one more a frame.
/// </summary>
sealed class VictimCommand : Command
{
    public const string Verb = "victim";
    public const string City = "city";

    /// <summary>Ends a victim whose killer has gone.</summary>
    const int LongestLife = 3600;

    readonly Argument<string> installation = new("installation");
    readonly Argument<string> where = new("where");

    public VictimCommand() : base(Verb)
    {
        Hidden = true;
        Add(installation);
        Add(where);
        SetAction(arguments => Earn(arguments.GetValue(installation)!, arguments.GetValue(where) == City));
    }

    static void Earn(string folder, bool entersCity)
    {
        using var game = new GameDriver(new RunSettings { Installation = folder });
        game.StartInMenu(new GameOptions { Ads = AdFill.None });
        Console.WriteLine(game.Storage.Money);
        game.EveryFrame += () =>
        {
            Console.WriteLine(++game.Storage.Money);

            // Real frames leave the disk some time.
            Thread.Sleep(1);
        };

        if (entersCity)
            game.EnterOpenWorld();
        game.Frames(LongestLife);
    }
}
