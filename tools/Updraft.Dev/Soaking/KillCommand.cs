using System.CommandLine;
using System.Diagnostics;
using Updraft.Dev.Driving;
using Updraft.Engine.Storage;

namespace Updraft.Dev.Soaking;

/// <summary>
/// Kills the game at random moments, again and again on one installation, and sees how much of its earnings each next
/// <see cref="VictimCommand"/> finds in the save.
/// </summary>
sealed class KillCommand : Command
{
    const int FramesPerAutosave = 180;

    /// <summary>An autosave that is being written may be lost with the process, but never the one before it.</summary>
    const int MostFramesLost = 2 * FramesPerAutosave + 5;

    /// <summary>The share of lives that end while the game is still starting, and that are spent in the city.</summary>
    const float EarlyChance = 0.15f, CityChance = 0.2f;

    readonly Option<int> times = new("--times") { Description = "How often to kill it", DefaultValueFactory = _ => 100 };
    readonly Option<int> seed = new("--seed") { Description = "The random seed", DefaultValueFactory = _ => RunSettings.UsualSeed };

    public KillCommand() : base("kill", "Kill the game at random moments, and fail if its save is damaged or stale")
    {
        Add(times);
        Add(seed);
        SetAction(arguments => KillOften(arguments.GetValue(times), new Random(arguments.GetValue(seed))));
    }

    static int KillOften(int times, Random random)
    {
        using var installation = new TemporaryDataFolder();
        var (saved, earned, worstLoss) = (0, 0, 0);
        for (var kills = 0; kills <= times; kills++)
        {
            var cash = LiveAndDie(installation.Path, random);
            var isDamaged = Directory.EnumerateFiles(installation.Path, "*.damaged*", SearchOption.AllDirectories).Any();
            var loss = kills > 0 && cash is [var found, ..] ? earned - found : 0;
            if (cash is [] || isDamaged || cash[0] < saved || loss is < 0 or > MostFramesLost)
            {
                Console.WriteLine(
                    $"FAILED after {kills} kills: earned {earned}, loaded [{string.Join(' ', cash.Take(1))}], damaged: {isDamaged}");
                return 1;
            }

            (saved, earned, worstLoss) = (cash[0], cash[^1], Math.Max(worstLoss, loss));
        }

        Console.WriteLine($"{times} kills: every save loaded, and at worst {worstLoss / 60f:F2} s of play were lost");
        return 0;
    }

    /// <summary>The cash that the game loaded, and then had in each frame. Empty if it failed.</summary>
    static List<int> LiveAndDie(string installation, Random random)
    {
        var where = random.Chance(CityChance) ? VictimCommand.City : "menu";
        string[] arguments = [typeof(KillCommand).Assembly.Location, VictimCommand.Verb, installation, where];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;

        // Half of the blows are aimed at the frames in which an autosave is on its way to the disk.
        var frames = random.Chance(EarlyChance) ? 1
            : random.Next(1, 4) * FramesPerAutosave + random.Next(random.Chance(0.5) ? 6 : FramesPerAutosave);
        List<int> cash = [];
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            cash.Add(int.Parse(line));
            if (cash.Count == frames)
                victim.Kill();
        }

        victim.WaitForExit();
        return cash.Count < frames ? [] : cash;
    }
}
