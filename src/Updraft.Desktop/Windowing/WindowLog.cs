using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Updraft.Desktop.Launching;

namespace Updraft.Desktop.Windowing;

/// <summary>Sends the window library's messages to our log.</summary>
static unsafe class WindowLog
{
    const string NoContext = "Updraft needs OpenGL 3.3 or newer, which this computer's graphics driver does not offer.";

    /// <summary>
    /// How the messages begin for no OpenGL at all, too old a version, no usable pixel format, and any other refusal.
    /// </summary>
    static readonly string[] ContextFailures =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize"];

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Debug(text);
        if (!Array.Exists(ContextFailures, text.StartsWith))
            return;

        // The library would go on without a context and crash, and no exception can pass through it.
        Log.Error(NoContext);
        Terminal.OfThisSystem.Say(NoContext);
        Environment.Exit(1);
    }
}
