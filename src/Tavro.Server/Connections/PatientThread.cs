using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>
/// Asks the system to let the ports' threads and the fights run before the calling thread when the cores are all busy.
/// The relay of a crowded city can keep every core sending, and a fight's clock replies would wait behind it.
/// </summary>
internal static class PatientThread
{
    /// <summary>How much nicer than it was the thread asks to be: a fifth of the others' weight against it, or so.</summary>
    private const int Nicer = 5;

    private const int Nicest = 19;
    private const int OwnProcess = 0;
    private const int OwnThread = 0;

    /// <summary>Where the system refuses, the thread runs as any other.</summary>
    public static void Request()
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }
        // On Linux, each thread has a niceness of its own, which these calls read and set for the calling one alone.
        Marshal.SetLastPInvokeError(0);
        var niceness = GetPriority(OwnProcess, OwnThread);
        if (niceness == -1 && Marshal.GetLastPInvokeError() != 0)
            return;
        _ = SetPriority(OwnProcess, OwnThread, Math.Min(Nicest, niceness + Nicer));
    }

#pragma warning disable SYSLIB1054 // The generated form would need unsafe code for what plain marshalling does here.
    [DllImport("libc", EntryPoint = "getpriority", SetLastError = true)]
    private static extern int GetPriority(int which, int who);

    [DllImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static extern int SetPriority(int which, int who, int niceness);
#pragma warning restore SYSLIB1054
}
