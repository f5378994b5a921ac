using Updraft.Desktop.Launching;
using Updraft.Engine.Storage;

namespace Updraft.Play.Tests.Executable;

public sealed class LogFileTests
{
    /// <summary>A disk that refuses the log is the one that refuses the save, so the reason must still be told.</summary>
    [Fact]
    public void ALogThatCannotBeWrittenGoesToStandardError()
    {
        using var home = new TemporaryDataFolder();
        Directory.CreateDirectory(home.Path);
        var notAFolder = Path.Combine(home.Path, "file");
        File.WriteAllText(notAFolder, "");
        var standardError = Console.Error;
        using var caught = new StringWriter();
        Console.SetError(caught);
        try
        {
            using (new LogFile(notAFolder))
                Log.Warning("The disk is full.");
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Contains($"The log cannot be written to {Path.Combine(notAFolder, "log.txt")}", caught.ToString());
        Assert.Contains("Warning The disk is full.", caught.ToString());
    }

    /// <summary>The run before wrote its log to standard error, leaving an empty file; the log before that keeps its trace.</summary>
    [Theory]
    [InlineData("", "the trace of a crash")]
    [InlineData("the last run", "the last run")]
    public void OnlyALogWithLinesInItPushesOutThePreviousOne(string lastLog, string expectedPrevious)
    {
        using var home = new TemporaryDataFolder();
        Directory.CreateDirectory(home.Path);
        var older = new LogFile(home.Path);
        older.Dispose();
        File.WriteAllText(older.PreviousPath, "the trace of a crash");
        File.WriteAllText(older.Path, lastLog);

        using (var log = new LogFile(home.Path))
            Assert.Equal(expectedPrevious, File.ReadAllText(log.PreviousPath));
    }
}
