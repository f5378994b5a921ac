/*
 * Turns the program's arguments into launch options and an exit code. The custom parsers report a
 * bad value by adding an error rather than throwing. Run parses once and answers the first error
 * if there is one; otherwise it invokes the result, which either calls play with the gathered
 * options or writes text that is passed to the terminal.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Updraft.Content;
using Updraft.Desktop.Windowing;

namespace Updraft.Desktop.Launching;

/// <summary>Reads the options, answers --help and --version, and refuses a bad option in one sentence.</summary>
static class CommandLine
{
    const int UsageError = 2;
    const int LargestSide = 8192;

    static readonly Option<string> Data = new("--data")
    {
        Description = "Keep the save and the log under this folder",
        HelpName = "DIR",
        CustomParser = ParseFolder,
    };
    static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Start in full screen; F11 switches" };
    static readonly Option<bool> Touch = new("--touch") { Description = "Show the touch controls, with the mouse as the finger" };
    static readonly Option<bool> Dev = new("--dev") { Description = "Behave as a development build" };

    static readonly Option<WindowSettings> Size = new("--size")
    {
        Description = "The window's size, 1280x720 unless given",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    static readonly Option<AdFill> Ads = new("--ads")
    {
        Description = "Which advertisements are shown: only those that are asked for unless given",
        HelpName = "all|rewarded|none",
        CustomParser = ParseAds,
        DefaultValueFactory = _ => new GameOptions().Ads,
    };

    /// <summary>Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, Terminal terminal)
    {
        var command = new RootCommand("Updraft: walk, drive and fly through a city where anything can be lifted by a balloon.")
        {
            Data, Size, FullScreen, Touch, Ads, Dev,
        };
        command.SetAction(parsed => play(OptionsOf(parsed)));

        var result = command.Parse(arguments);
        // Complaints and answers both need the folder, so it is read before the errors are
        // handled. A bad --size still keeps the folder given, while a --data that itself failed
        // has no value to read and counts as null.
        var dataParent = result.GetResult(Data)?.Errors.Any() == true ? null : result.GetValue(Data);
        if (result.Errors is [var error, ..])
        {
            // The full stop goes so that the hint can follow, as in: --data takes a folder; --help
            // lists the options.
            terminal.Answer($"{error.Message.TrimEnd('.')}; --help lists the options.", dataParent, isComplaint: true);
            return UsageError;
        }

        // The help and the version are written here; the game itself writes nothing.
        var answer = new StringWriter();
        // With the default handler off, an exception from play reaches the caller of Run instead
        // of being turned into an exit code.
        var exitCode = result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = answer });
        if (answer.GetStringBuilder().Length > 0)
            terminal.Answer(answer.ToString(), dataParent, isComplaint: false);
        return exitCode;
    }

    /// <summary>
    /// Without --size its value is null and the default settings stand in; --fullscreen is then
    /// laid over either.
    /// </summary>
    static LaunchOptions OptionsOf(ParseResult parsed) => new(
        parsed.GetValue(Data),
        (parsed.GetValue(Size) ?? new WindowSettings()) with { IsFullScreen = parsed.GetValue(FullScreen) },
        new GameOptions { Touch = parsed.GetValue(Touch), Ads = parsed.GetValue(Ads) },
        parsed.GetValue(Dev));

    static WindowSettings? ParseSize(ArgumentResult argument)
    {
        // 1280X720 splits into two parts and passes if both are in range; 1280 or 1280x720x2 has
        // the wrong number of parts and is refused.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width is >= WindowSettings.MinWidth and <= LargestSide
            && int.TryParse(down, out var height) && height is >= WindowSettings.MinHeight and <= LargestSide)
            return new WindowSettings(width, height);

        argument.AddError(
            $"--size takes a size from {WindowSettings.MinWidth}x{WindowSettings.MinHeight} to {LargestSide}x{LargestSide}");
        return null;
    }

    /// <summary>An empty path would quietly mean the working folder.</summary>
    static string? ParseFolder(ArgumentResult argument)
    {
        var path = argument.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(path))
            return path;

        argument.AddError("--data takes a folder");
        return null;
    }

    static AdFill ParseAds(ArgumentResult argument)
    {
        var word = argument.Tokens[0].Value;
        // Enum.TryParse also takes numbers and comma lists, such as 1 or all,none, so only plain
        // words are let through to it.
        if (word.All(char.IsLetter) && Enum.TryParse<AdFill>(word, ignoreCase: true, out var fill))
            return fill;

        // The error stops Run before it invokes anything, so the default returned here does not
        // reach the game.
        argument.AddError("--ads takes all, rewarded or none");
        return default;
    }
}
