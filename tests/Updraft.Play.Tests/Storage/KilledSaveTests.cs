/*
 * Kills a process in the middle of its work and checks in this one what its saves still hold.
 * Subprocess starts a private method of this class by name and passes it the folder, and the child
 * reports its progress through standard output. The first test kills a process that saves without
 * pause, again and again on the same folder; the second kills the game right after the policy is
 * accepted.
 */
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Play.Tests.Processes;

namespace Updraft.Play.Tests.Storage;

public sealed class KilledSaveTests
{
    const string Count = "count";
    const string Ballast = "ballast";
    const int Kills = 12;
    const string Accepted = "accepted";

    [Fact]
    public void AProcessKilledWhileItFlushesLosesNoSaveThatItHadFinished()
    {
        using var home = new TemporaryDataFolder();
        for (var kill = 0; kill < Kills; kill++)
        {
            using var saver = Subprocess.Start(SaveForEver, home.Path);
            var first = saver.StandardOutput.ReadLine();
            // The first line shows that at least one save is finished. The pause then grows from 0
            // to 33 milliseconds over the twelve rounds, so that the kills strike at different
            // points of a write.
            Thread.Sleep(3 * kill);
            saver.Kill();
            // The last line printed names the last save known to be finished: a first line of 5
            // followed by 6 and 7 gives 7.
            var lastFinished = int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
            saver.WaitForExit();

            using var game = Open(home.Path);
            // One more is allowed, because the kill may fall between a finished flush and the
            // printing of its count.
            Assert.InRange(Preferences.GetInt(Count), lastFinished, lastFinished + 1);
            // Count and ballast must come from the same save. The letter changes with each count,
            // 27 giving 'b' and 28 giving 'c', so a mixture of two neighbouring saves would show.
            Assert.Equal(BallastOf(Preferences.GetInt(Count)), Preferences.GetString(Ballast));
            Assert.Empty(Directory.GetFiles(home.Path, "*.damaged*", SearchOption.AllDirectories));
        }
    }

    [Fact]
    public void APolicyAcceptedJustBeforeAKillIsNotAskedForAgain()
    {
        using var home = new TemporaryDataFolder();
        using (var accepter = Subprocess.Start(AcceptPolicyAndHang, home.Path))
        {
            // Skips whatever else the game prints. The loop also ends when the output does, so a
            // child that dies early does not hang the test.
            while (accepter.StandardOutput.ReadLine() is { } line && line != Accepted)
            {
            }

            accepter.Kill();
            accepter.WaitForExit();
        }

        using var game = new GameDriver(new RunSettings { Installation = home.Path, Output = TextWriter.Null });
        game.StartInMenu();
        game.Wait(1);
        Assert.True(game.Bean<IPreferenceManager>().LoadValue(PrivacyPolicyKeysContainer.PrivacyPolicyAcceptedKey, false));
        Assert.False(game.IsShown("PrivacyPopUp"));
        Assert.True(game.CanClick("Menu/Play"));
    }

    /// <summary>Accepts on a fresh installation and then stands still, so that nothing else gets the chance to save.</summary>
    static void AcceptPolicyAndHang(string folder)
    {
        using var game = new GameDriver(new RunSettings { Installation = folder, Output = TextWriter.Null });
        game.StartInMenu();
        game.Click("Privacy/Accept");
        Console.WriteLine(Accepted);
        // Keeps the game from being disposed, which could save on its own and hide a missing save
        // at the click.
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Prints the count that each finished save holds.</summary>
    static void SaveForEver(string folder)
    {
        using var game = Open(folder);
        // Goes on from the stored count, so each round builds on what survived the last kill.
        for (var count = Preferences.GetInt(Count) + 1; ; count++)
        {
            Preferences.SetInt(Count, count);
            Preferences.SetString(Ballast, BallastOf(count));
            Preferences.Flush();
            Console.WriteLine(count);
        }
    }

    static GameLoop Open(string folder) => new(new Host { Data = DataFolder.Open(folder) });

    /// <summary>Heavy enough for the saver to spend much of its life in the middle of a write.</summary>
    static string BallastOf(int count) => new((char)('a' + count % 26), 1 << 19);
}
