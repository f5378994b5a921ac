using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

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
    /// every triangle, which is the one the frame waits for. Measured in a 1280×720 window, eight fill it as fast as fifteen
    /// do at the lowest quality and let the game run a tenth faster; a much larger window may want more.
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
        if (LibraryFunction("mallopt") is not 0 and var mallopt)
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, 1 << 30);

        if (Environment.ProcessorCount > MostFillThreads)
            SetNativeVariable(FillThreadsSetting, MostFillThreads.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Hands the system what native code has freed, which <see cref="Prepare"/> told the allocator to keep.</summary>
    public static void ReturnFreedMemory()
    {
        if (LibraryFunction("malloc_trim") is not 0 and var trim)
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

    /// <summary>
    /// Sets a variable of the process's own environment, which native libraries read (.NET keeps a copy of its own), unless it is
    /// set already.
    /// </summary>
    static void SetNativeVariable(string name, string value)
    {
        var setenv = LibraryFunction("setenv");
        if (setenv == 0)
            return;

        var (nameBytes, valueBytes) = (Encoding.UTF8.GetBytes(name + '\0'), Encoding.UTF8.GetBytes(value + '\0'));
        fixed (byte* namePointer = nameBytes, valuePointer = valueBytes)
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(namePointer, valuePointer, 0);
    }

    /// <summary>A function of the C library; zero on a system with another one.</summary>
    static nint LibraryFunction(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var function) ? function : 0;

    /// <summary>Accepts no event, so that all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    static int NotePress(nint display, int* queued, int* buttons)
    {
        if (queued[0] == ButtonPress)
            *buttons |= 1 << queued[ButtonField];
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCheckIfEvent(nint display, byte* found, delegate* unmanaged<nint, int*, int*, int> test, int* state);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();
}
