/*
 * Calls CommandLine.Run in this process, with a Play callback that only records that it was
 * reached, and checks the exit code, the printed text and the log. The console's writers belong to
 * the whole process, so the constructor swaps both for one in memory and Dispose puts them back.
 */
using Updraft.Desktop.Launching;
using Updraft.Engine.Storage;

namespace Updraft.Play.Tests.Executable;

/// <summary>
/// What the program answers before the game starts, where it has a console and where, as on Windows, it is a windowed program
/// that has none.
/// </summary>
public sealed class TerminalTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("updraft-data");
    /// <summary>
    /// Field initialisers run before the constructor's body, so these are the writers from before
    /// the swap.
    /// </summary>
    readonly TextWriter[] usual = [Console.Out, Console.Error];
    readonly StringWriter printed = new();
    bool hasPlayed;

    public TerminalTests()
    {
        Console.SetOut(printed);
        Console.SetError(printed);
    }

    string LogPath => Path.Combine(data.FullName, "Updraft", "log.txt");

    public void Dispose()
    {
        Console.SetOut(usual[0]);
        Console.SetError(usual[1]);
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData("--size 12", 2, "--size takes a size from")]
    [InlineData("--colour", 2, "--colour")]
    [InlineData("--help", 0, "--fullscreen")]
    public void AWindowedProgramWritesItsAnswerToTheLogAndTheConsoleAndStillFails(string option, int exitCode, string expected)
    {
        Assert.Equal(exitCode, Run(option, isWindowed: true));

        Assert.Contains(expected, File.ReadAllText(LogPath));
        Assert.Contains(expected, printed.ToString());
        Assert.False(hasPlayed);
    }

    [Fact]
    public void AnswersInARowKeepTheLastGamesLogWithItsCrash()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        File.WriteAllText(LogPath, "The last game crashed here.\n");

        // Repeated because an answer that replaced the log, or pushed it aside, would lose the
        // crash by the last round.
        for (var answer = 0; answer < 3; answer++)
            Assert.Equal(0, Run("--help", isWindowed: true));

        Assert.StartsWith("The last game crashed here.", File.ReadAllText(LogPath));
        Assert.Contains("--fullscreen", File.ReadAllText(LogPath));
    }

    [Fact]
    public void AConsoleProgramOnlyPrintsItsAnswer()
    {
        Assert.Equal(0, Run("--help", isWindowed: false));

        Assert.Contains("--fullscreen", printed.ToString());
        // The folder itself must be missing, so even an empty log would fail here.
        Assert.False(Directory.Exists(Path.GetDirectoryName(LogPath)));
    }

    [Fact]
    public void ARefusalLeavesTheLogOfACopyThatIsPlayingAlone()
    {
        // Held open until the test ends, this stands for the playing copy, and the refusal may
        // then reach only the console.
        using var playing = DataFolder.Open(data.FullName);
        File.WriteAllText(LogPath, "The playing copy's log.");

        Assert.Equal(2, Run("--size 12", isWindowed: true));

        Assert.Equal("The playing copy's log.", File.ReadAllText(LogPath));
        Assert.Contains("--size takes", printed.ToString());
    }

    /// <summary>
    /// The option is split at spaces, so "--size 12" arrives as two arguments after the data
    /// folder.
    /// </summary>
    int Run(string option, bool isWindowed) =>
        CommandLine.Run(["--data", data.FullName, .. option.Split(' ')], Play, new Terminal(isWindowed));

    int Play(LaunchOptions options)
    {
        hasPlayed = true;
        return 0;
    }
}
