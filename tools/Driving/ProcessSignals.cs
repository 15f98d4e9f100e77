using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plowtown.Tools.Driving;

public static class ProcessSignals
{
    private const int SigTerm = 15;

    /// <summary>Asks a process to end, where <see cref="Process.Kill()"/> gives it no chance to tidy up.</summary>
    public static void Terminate(this Process process) => _ = Send(process.Id, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int processId, int signal);
}
