using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Updraft.Desktop.Windowing;

/// <summary>Sends the window library's messages to our log.</summary>
static unsafe class WindowLog
{
    const string NoContext = "Updraft needs OpenGL 3.3 or newer, which this computer's graphics driver does not offer.";

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        Log.Debug(text);
        if (!text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;

        // The library would go on without a context and crash, and no exception can pass through it.
        Console.Error.WriteLine(NoContext);
        Environment.Exit(1);
    }
}
