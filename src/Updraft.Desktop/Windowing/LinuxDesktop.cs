using System.Globalization;
using System.Runtime.InteropServices;

namespace Updraft.Desktop.Windowing;

/// <summary>What Linux needs besides the window library.</summary>
static unsafe partial class LinuxDesktop
{
    const string X11 = "libX11.so.6";
    const int TrimThreshold = -1;
    const int ButtonPress = 4;

    /// <summary>Where a button event holds its button's number, counted in ints.</summary>
    const int ButtonField = 21;
    const int EventBytes = 192;

    /// <summary>
    /// Software OpenGL fills pixels on one thread per core, and on a large machine those crowd out the thread that feeds them
    /// every triangle, which is the one the frame waits for. Eight fill a 1280×720 window as fast as more do.
    /// </summary>
    const int MostFillThreads = 8;
    const string FillThreadsSetting = "LP_NUM_THREADS";

    /// <summary>
    /// Makes sure that there is a display, since the window library crashes without one. The trial connection stays open: an X
    /// server resets when its last client leaves, and would turn the window away if it came just then.
    /// </summary>
    public static void Prepare()
    {
        if (!NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) == 0)
            throw new WindowException("Updraft cannot open its window, because there is no display.");

        // Software OpenGL frees and requests its memory anew every frame, which is slow if it goes back to the system.
        if (AllocatorFunction("mallopt") is not 0 and var mallopt)
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, 1 << 30);

        if (Environment.ProcessorCount > MostFillThreads)
            setenv(FillThreadsSetting, MostFillThreads.ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    /// <summary>Hands the system what native code has freed, which <see cref="Prepare"/> told the allocator to keep.</summary>
    public static void ReturnFreedMemory()
    {
        if (AllocatorFunction("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>
    /// The buttons whose presses wait in the window's event queue, one bit each: 1 is the left, 3 the right. The window library
    /// keeps only a button's last state, and would lose a tap that is over within one frame.
    /// </summary>
    public static int QueuedButtonPresses()
    {
        var (display, buttons) = (glXGetCurrentDisplay(), 0);
        var unused = stackalloc byte[EventBytes];
        if (display != 0)
            XCheckIfEvent(display, unused, &NotePress, &buttons);
        return buttons;
    }

    /// <summary>Zero on a system with another allocator.</summary>
    static nint AllocatorFunction(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var function) ? function : 0;

    /// <summary>Accepts no event, so that all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    static int NotePress(nint display, int* queued, int* buttons)
    {
        if (queued[0] == ButtonPress)
            *buttons |= 1 << queued[ButtonField];
        return 0;
    }

    /// <summary>Changes the process's own environment, which native libraries read; .NET keeps a copy of its own.</summary>
    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCheckIfEvent(nint display, byte* found, delegate* unmanaged<nint, int*, int*, int> test, int* state);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();
}
