using System.CommandLine;
using System.Diagnostics;

namespace Updraft.Dev.Publishing;

/// <summary>
/// Makes the self-contained folder of each desktop system, as the README tells a player to, and says how large each is. With
/// --check it then starts the Linux folder, and the Windows one under Wine where that is installed, as a new player would.
/// </summary>
sealed class PublishCommand : Command
{
    const double BytesPerMegabyte = 1e6;

    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    readonly Option<bool> check = new("--check")
    {
        Description = "Then start the Linux folder, and the Windows one under Wine, with no .NET in reach, until the menu shows",
    };

    public PublishCommand() : base("publish", "Make a self-contained folder for each desktop system in publish/")
    {
        Add(check);
        SetAction(arguments => Publish(arguments.GetValue(check)));
    }

    static int Publish(bool isChecked)
    {
        var output = Path.Combine(RepositoryRoot(), "publish");
        foreach (var system in Systems)
        {
            var folder = Path.Combine(output, system);
            if (!PublishFor(system, folder))
                return 1;
            Console.WriteLine($"{system,-10} {folder}: {Describe(new DirectoryInfo(folder))}");
        }

        return !isChecked || FirstStart.CheckAll(output) ? 0 : 1;
    }

    /// <summary>Publishes into an emptied folder, so that no file of an earlier build can hide a missing one.</summary>
    static bool PublishFor(string system, string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        string[] arguments =
        [
            "publish", Path.Combine("src", "Updraft.Desktop"), "-c", "Release", "-r", system, "-o", folder,
            "-v", "quiet", "-nologo", "-maxcpucount:1",
        ];
        using var publishing = Process.Start(new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = RepositoryRoot() })!;
        publishing.WaitForExit();
        if (publishing.ExitCode == 0)
            return true;

        Console.WriteLine($"FAILED: the {system} folder could not be published.");
        return false;
    }

    static string Describe(DirectoryInfo folder)
    {
        var files = folder.GetFiles("*", SearchOption.AllDirectories);
        return $"{files.Length} files, {files.Sum(file => file.Length) / BytesPerMegabyte:F0} MB";
    }

    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Updraft.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException($"{AppContext.BaseDirectory} is not inside the repository.");
    }
}
