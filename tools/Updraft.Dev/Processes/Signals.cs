using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Updraft.Dev.Processes;

/// <summary>Ends processes politely, as a desktop's session does when it logs out.</summary>
public static class Signals
{
    const int Terminate = 15;

    /// <summary>Sends the signal that lets a process tidy up first.</summary>
    public static void AskToEnd(this Process process) => _ = kill(process.Id, Terminate);

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
