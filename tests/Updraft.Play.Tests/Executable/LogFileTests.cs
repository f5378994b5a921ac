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
}
