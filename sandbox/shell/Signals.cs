using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuvor.Sandbox;

internal static partial class Signals
{
    private const int Terminate = 15;

    /// <summary>Asks a process to end as Ctrl+C would, so that it may save and close.</summary>
    public static void End(Process process) => _ = kill(process.Id, Terminate);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int process, int signal);
}
