using System.Runtime.InteropServices;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>The processor time used by the calling thread, where the system can tell it; zero elsewhere.</summary>
static class ThreadTime
{
    const int ThreadClock = 3;

    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadClock, out var time) != 0)
            return 0;

        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
