using System.Diagnostics;
using System.Reflection;
using Updraft.Dev.Processes;

namespace Updraft.Play.Tests.Processes;

/// <summary>Runs a static method of the tests in a process of its own, where it may open the window or be killed.</summary>
static class Subprocess
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static Process Start(Action<string> method, string argument, string? display = null)
    {
        string[] arguments = [typeof(Subprocess).Assembly.Location, method.Method.DeclaringType!.FullName!, method.Method.Name, argument];
        return Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["DISPLAY"] = display, ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
            RedirectStandardOutput = true,
        })!;
    }

    /// <summary>Gives the method a virtual screen, whose display is its argument, and fails if it throws.</summary>
    public static async Task RunOnScreen(Action<string> method)
    {
        using var screen = new VirtualScreen();
        using var process = Start(method, screen.Display, screen.Display);
        try
        {
            var complaint = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
            await process.WaitForExitAsync();
            Assert.True(process.ExitCode == 0, complaint);
        }
        finally
        {
            process.Kill();
        }
    }

    static int Main(string[] arguments)
    {
        var method = Type.GetType(arguments[0])!.GetMethod(arguments[1], BindingFlags.Static | BindingFlags.NonPublic)!;
        try
        {
            method.CreateDelegate<Action<string>>()(arguments[2]);
            return 0;
        }
        catch (Exception exception)
        {
            Console.WriteLine(exception);
            return 1;
        }
    }
}
